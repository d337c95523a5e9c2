using Morlo.NoggleNS.OpenTabletNS;

namespace Morlo.NoggleNS;

/// <summary>Even a stone tablet is switched on by holding its button.</summary>
public sealed class GameLevel_OpenTablet : PolledLevel
{
    public required OpenTablet_Tablet m_tablet;

    protected override bool IsSolved => m_tablet.m_isOpen;

    protected override float WinPause => 1;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
