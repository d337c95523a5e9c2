using Morlo.NoggleNS.MeltingIceNS;

namespace Morlo.NoggleNS;

/// <summary>Rubbing warms the ice until it is gone.</summary>
public sealed class GameLevel_MeltingIce : NoggleGameLevel
{
    public required MeltingIce_FishInIce m_fishInIce;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_fishInIce.m_iceIsGone);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
