/*
 * Tempt drags the scissors to the circle; Solve uses no tool and drags the circle itself to (4,
 * 6.6).
 */
namespace Quovanel.Playtest;

public sealed class MakeAHalfCircleWalkthrough : Walkthrough<GameLevel_MakeAHalfCircle>
{
    protected override void Tempt(Playtester player, GameLevel_MakeAHalfCircle level) =>
        player.Drag(player.Find("scissors"), level.m_circle);

    protected override void Solve(Playtester player, GameLevel_MakeAHalfCircle level) =>
        player.Drag(level.m_circle, new Vector2(4, 6.6f));
}
