/*
 * Drags balloons onto one another and taps the last: Tempt uses the first two, Solve brings both
 * of those onto the third.
 */
namespace Quovanel.Playtest;

public sealed class FindBlackBallonWalkthrough : Walkthrough<GameLevel_FindBlackBallon>
{
    protected override void Tempt(Playtester player, GameLevel_FindBlackBallon level)
    {
        player.Drag(level.m_ballons[0], level.m_ballons[1]);
        player.Wait(0.5f);
        player.Tap(level.m_ballons[1]);
    }

    protected override void Solve(Playtester player, GameLevel_FindBlackBallon level)
    {
        foreach (var balloon in level.m_ballons.Take(2))
        {
            player.Drag(balloon, level.m_ballons[2]);
            // Lets each drop settle before the next drag or the final tap.
            player.Wait(0.5f);
        }

        player.Tap(level.m_ballons[2]);
    }
}
