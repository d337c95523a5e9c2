/*
 * Wins by rubbing the cat item itself and then tapping it.
 */
namespace Quovanel.Playtest;

public sealed class WhichIsTheRealCatWalkthrough : Walkthrough<GameLevel_WhichIsTheRealCat>
{
    protected override void Tempt(Playtester player, GameLevel_WhichIsTheRealCat level)
    {
        player.Tap(level.m_catLevelItem);
        // Rubs 0.7 to either side of a fixed point, after the cat has been tapped without any
        // rubbing.
        player.Rub(new Vector2(0, 6.6f), width: 1.4f, strokes: 8);
        player.Tap(new Vector2(0, 6.6f));
    }

    protected override void Solve(Playtester player, GameLevel_WhichIsTheRealCat level)
    {
        player.Rub(level.m_catLevelItem.Node.Center, width: 1.4f, strokes: 8);
        player.Tap(level.m_catLevelItem);
    }
}
