/*
 * Passes presses from the pad to the robot and judges the cell where each move ends. A puddle
 * shuts the pad and restarts the level, and a battery is hidden. When the last battery is gone,
 * input stops and the flag that the level polls is set.
 */
namespace Morlo.NoggleNS.HelpRobotNS;

public sealed class HelpRobot_Controller : Component
{
    public required HelpRobot_Input m_input;
    public required HelpRobot_Robot m_robot;
    public required List<HelpRobot_Pawn> m_pawns;

    public event Action? m_onBatteryEvent;

    public bool m_isAllBatteryCollected { get; private set; }

    protected override void OnStart()
    {
        m_input.m_onButtonClickEvent += m_robot.MoveTo;
        m_robot.m_onMoveCompleteEvent += OnMoveComplete;
    }

    void OnMoveComplete()
    {
        if (m_pawns.Find(pawn => pawn.m_positionInGrid == m_robot.m_positionInGrid) is not { } met)
            return;
        // Once removed, a pawn is not met again on a second visit, and the search for remaining
        // batteries below does not count it.
        m_pawns.Remove(met);
        if (!met.m_isBattery)
        {
            m_input.m_enableInput = false;
            Run([Failures.Restart(1)]);
            return;
        }

        met.Hide();
        m_onBatteryEvent?.Invoke();
        if (m_pawns.Exists(pawn => pawn.m_isBattery))
            return;
        m_input.m_enableInput = false;
        NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
        m_isAllBatteryCollected = true;
    }
}
