using Morlo.NoggleNS.WakeupTheBoyNS;

namespace Morlo.NoggleNS;

/// <summary>He can neither see nor hear, but he does have to breathe.</summary>
public sealed class GameLevel_WakeupTheBoy : NoggleGameLevel
{
    public const string k_handTag = "Hand";

    public required WakeupTheBoy_Boy m_boy;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_boy.StartWakeup();
        yield return Wait.Until(() => m_boy.m_isWakeup);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (!levelItem.HasTag(k_handTag))
            MoveBack(levelItem);
    }
}
