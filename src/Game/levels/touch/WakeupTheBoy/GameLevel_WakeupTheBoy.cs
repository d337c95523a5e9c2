using Morlo.NoggleNS.WakeupTheBoyNS;

namespace Morlo.NoggleNS;

/// <summary>He can neither see nor hear, but he does have to breathe.</summary>
public sealed class GameLevel_WakeupTheBoy : PolledLevel
{
    public const string k_handTag = "Hand";

    public required WakeupTheBoy_Boy m_boy;

    protected override bool IsSolved => m_boy.m_isWakeup;

    protected override void SetUp() => m_boy.StartWakeup();

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (!levelItem.HasTag(k_handTag))
            MoveBack(levelItem);
    }
}
