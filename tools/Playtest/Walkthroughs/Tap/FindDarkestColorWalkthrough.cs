/*
 * Taps the tile with the least blue in its colour as the wrong try, and the level's title as the
 * solution.
 */
namespace Quovanel.Playtest;

public sealed class FindDarkestColorWalkthrough : Walkthrough<GameLevel_FindDarkestColor>
{
    protected override void Tempt(Playtester player, GameLevel_FindDarkestColor level) =>
        player.Tap(level.m_gridLayoutTransform.GetAllBelow<Image>().MinBy(tile => tile.Color.B)!);

    protected override void Solve(Playtester player, GameLevel_FindDarkestColor level) =>
        player.Tap(NoggleHud.Instance.m_levelTitle);
}
