/*
 * Turns the dial by a point held 2 units from its pivot until the level's angle reads the wanted
 * number.
 */
namespace Quovanel.Playtest;

public sealed class MatchPencilWalkthrough : Walkthrough<GameLevel_MatchPencil>
{
    protected override void Tempt(Playtester player, GameLevel_MatchPencil level) => OpenTo(player, level, 38);

    protected override void Solve(Playtester player, GameLevel_MatchPencil level) => OpenTo(player, level, 83);

    // Round the dial with an eye on the reading, slowing down near the number.
    static void OpenTo(Playtester player, GameLevel_MatchPencil level, int degrees)
    {
        var pivot = level.m_pivotTransform1;
        var hand = new Vector2(2, 0).Rotated(pivot.Angle);
        player.Grab(pivot.Position + hand);
        // Stops after 40 looks even if the reading never matches.
        for (var glance = 0; glance < 40 && level.m_angle != degrees; glance++)
        {
            // Turns at most 20 degrees a look: with 83 wanted, a reading of 40 gives 20 and a
            // reading of 80 gives 3.
            hand = hand.Rotated(Math.Clamp(degrees - level.m_angle, -20, 20));
            player.Carry(pivot.Position + hand, Playtester.ReactionTime);
            player.Wait(Playtester.ReactionTime);
        }

        player.LetGo();
    }
}
