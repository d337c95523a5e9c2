/*
 * Steps one cell at a time onto cells that have a tile, and reports either the arrival or the
 * refusal.
 */
namespace Morlo.NoggleNS.HelpRobotNS;

public sealed class HelpRobot_Robot : HelpRobot_Pawn
{
    public event Action? m_onMoveCompleteEvent;

    /// <summary>There is no tile in that direction.</summary>
    public event Action? m_onBlockedEvent;

    public bool m_isMoving { get; private set; }

    public void MoveTo(Cell direction)
    {
        if (m_isMoving)
            return;
        if (!m_tileMap.HasTile(m_positionInGrid + direction))
        {
            m_onBlockedEvent?.Invoke();
            return;
        }

        // The cell changes before the slide begins, so it already names the destination while the
        // robot is under way.
        m_positionInGrid += direction;
        m_isMoving = true;
        Node.MoveTo(m_tileMap.CenterOf(m_positionInGrid), 0.15f).Then(() =>
        {
            // Cleared before the event, so that a listener can start the next move at once.
            m_isMoving = false;
            m_onMoveCompleteEvent?.Invoke();
        });
    }
}
