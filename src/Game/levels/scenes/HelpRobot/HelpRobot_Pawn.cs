/*
 * Puts its node on the middle of its cell at the start; later changes of the cell do not move it.
 */
namespace Morlo.NoggleNS.HelpRobotNS;

/// <summary>Something that stands on a cell.</summary>
public class HelpRobot_Pawn : Component
{
    public required TileMap m_tileMap;
    public required Cell m_positionInGrid;
    public bool m_isBattery;

    protected override void OnStart() => Position = m_tileMap.CenterOf(m_positionInGrid);
}
