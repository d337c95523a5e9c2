/*
 * Strokes leftward and then taps the shoot button; the two answers differ only in the number of
 * strokes.
 */
namespace Quovanel.Playtest;

public sealed class GotoZooWalkthrough : Walkthrough<GameLevel_GotoZoo>
{
    protected override void Tempt(Playtester player, GameLevel_GotoZoo level) => PanAndShoot(player, level, pans: 2);

    protected override void Solve(Playtester player, GameLevel_GotoZoo level) => PanAndShoot(player, level, pans: 3);

    static void PanAndShoot(Playtester player, GameLevel_GotoZoo level, int pans)
    {
        // Each stroke runs 7 units left, so three cover 21.
        for (var i = 0; i < pans; i++)
            player.Stroke(0.7f, new Vector2(3.5f, 6), new Vector2(-3.5f, 6));
        player.Tap(level.m_controller.m_shootButton);
    }
}
