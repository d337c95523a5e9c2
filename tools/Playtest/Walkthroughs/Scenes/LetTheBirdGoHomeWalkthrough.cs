/*
 * Taps the left or right button for each tree point; the solution stops one point early and drags
 * the bird to the nest.
 */
using Morlo.NoggleNS.LetTheBirdGoHomeNS;

namespace Quovanel.Playtest;

public sealed class LetTheBirdGoHomeWalkthrough : Walkthrough<GameLevel_LetTheBirdGoHome>
{
    /// <summary>
    /// A negative side means left. With ten points, 1.. gives nine taps and 1..^1 gives eight.
    /// </summary>
    public static void Climb(Playtester player, LetTheBirdGoHome_Controller tree, Range perches)
    {
        foreach (var perch in tree.m_treePoints[perches])
        {
            player.Tap(perch.Side < 0 ? tree.m_input.m_buttonLeft : tree.m_input.m_buttonRight);
            player.Wait(0.3f);
        }
    }

    protected override void Tempt(Playtester player, GameLevel_LetTheBirdGoHome level) => Climb(player, level.m_controller, 1..);

    protected override void Solve(Playtester player, GameLevel_LetTheBirdGoHome level)
    {
        Climb(player, level.m_controller, 1..^1);
        player.Drag(level.m_controller.m_birdItem, level.m_controller.m_nestTransform);
    }
}
