/*
 * Sends the same route twice: by keyboard at a fixed pace as the wrong try, by the arrows of the
 * pad as the solution.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class HelpRobotWalkthrough : Walkthrough<GameLevel_HelpRobot>
{
    /// <summary>Right, up, left and down are 0 to 3.</summary>
    static readonly int[] Route = [2, 2, 1, 1, 0, 1, 0, 0, 3, 0];

    protected override void Tempt(Playtester player, GameLevel_HelpRobot level)
    {
        // The order must match the numbers in Route, whose opening 2, 2, 1 gives A, A, W.
        DeskKey[] keys = [DeskKey.D, DeskKey.W, DeskKey.A, DeskKey.S];
        foreach (var way in Route)
        {
            player.Hit(keys[way]);
            player.Wait(0.4f);
        }
    }

    protected override void Solve(Playtester player, GameLevel_HelpRobot level)
    {
        var pad = level.m_controller.m_input;
        foreach (var way in Route)
        {
            player.Tap(pad.m_arrowTransforms[way].Children[0].Center);
            // The next arrow waits until the pad has stopped rotating.
            player.WaitUntil(() => !pad.m_inputRotation.m_isRotating);
        }
    }
}
