using Morlo.NoggleNS.MeltingIceNS;

namespace Morlo.NoggleNS;

/// <summary>Rubbing warms the ice until it is gone.</summary>
public sealed class GameLevel_MeltingIce : PolledLevel
{
    public required MeltingIce_FishInIce m_fishInIce;

    protected override bool IsSolved => m_fishInIce.m_iceIsGone;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
