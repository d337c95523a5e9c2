/*
 * Tempt drags the apple to the bush, while Solve pushes the same apple off the screen altogether.
 */
namespace Quovanel.Playtest;

public sealed class HideAppleWalkthrough : Walkthrough<GameLevel_HideApple>
{
    protected override void Tempt(Playtester player, GameLevel_HideApple level) =>
        player.Drag(level.m_apple, player.Find("bush"));

    protected override void Solve(Playtester player, GameLevel_HideApple level) => player.PushOffScreen(level.m_apple);
}
