using Morlo.NoggleNS.FindMaxCompoundNumberNS;

namespace Morlo.NoggleNS;

/// <summary>Two noughts side by side close up into the sign for infinity.</summary>
public sealed class GameLevel_FindMaxCompoundNumber : PolledLevel
{
    public required NumberCompoundCtrl m_numberCompound;

    protected override bool IsSolved => m_numberCompound.m_isRight;

    protected override float WinPause => 1;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => m_numberCompound.OnLevelItemDrapEnd(levelItem);
}
