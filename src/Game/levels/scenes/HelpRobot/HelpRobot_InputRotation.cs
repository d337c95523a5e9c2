/*
 * Turns a node by a random number of quarters at a fixed speed, ignoring calls while a turn is
 * still running.
 */
namespace Morlo.NoggleNS.HelpRobotNS;

public sealed class HelpRobot_InputRotation : Component
{
    const float k_degreesPerSecond = 360;

    public required Node m_rootRotation;

    public bool m_isRotating => m_rootRotation.IsTweening();

    /// <summary>One, two or three quarters clockwise, by the shortest way.</summary>
    public void Rotate()
    {
        if (m_isRotating)
            return;
        // Three quarters, -270, comes out as 90 and takes 0.25 seconds; a half turn takes 0.5.
        var turn = PlaneMath.TurnBetween(0, -90 * Dice.Range(1, 4));
        m_rootRotation.TurnTo(m_rootRotation.Angle + turn, Math.Abs(turn) / k_degreesPerSecond);
    }
}
