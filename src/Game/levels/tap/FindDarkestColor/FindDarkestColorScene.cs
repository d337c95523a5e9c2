/*
 * Sets up a studio with nine swatches on an easel, while the darkest thing in view is the question
 * itself, tinted black. Compose hands the group of swatches to the level, which colours them when
 * the game starts. Runs hangs paint drips from the question and places them anew when its layout
 * changes.
 */
namespace Morlo.NoggleNS;

public sealed class FindDarkestColorScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        // Darker than any outline, so that nothing else has a claim.
        var question = stage.Hud.m_levelTitle.m_titleLabel.Tinted(Color.Black);
        stage.Backdrop(Own("studio"));
        stage.Stroke(new(-1.7f, 10), new(-1.7f, 9.5f));
        stage.Stroke(new(0.3f, 10), new(0.3f, 9.5f));
        Runs(stage, question);
        stage.Card(Palette.Yellow).Sized(3, 0.85f).At(-0.7f, 9.2f).Turned(-3).Words(Term("Wet"), 0.42f).Filling(0.12f);

        stage.Picture(Own("easel")).StandingAt(-1.15f, 1.1f);
        var tiles = stage.Group("Tiles").At(-1.15f, 5.55f);
        // The remainder gives the column and the quotient the row: i = 5 lands at x = 1.53, y = 0,
        // the right end of the middle row.
        for (var i = 0; i < 9; i++)
            tiles.Item(Own("swatch")).At((i % 3 - 1) * 1.53f, (1 - i / 3) * 1.53f).Ticklish(Sounds.Drip);

        stage.Picture(Cast.Ladder).StandingAt(2.8f, 1.4f).Height(5.9f);
        var painter = stage.Group("Painter").At(2.8f, 6.75f);
        painter.Picture(Own("brush")).At(-1.12f, 2.35f).Turned(20);
        painter.Picture(Cast.Monkey["cheer"]).StandingAt(0, 0);
        stage.WhenRight(() => painter.HopTo(painter.Position, 0.4f, 0.35f).Repeated(2));
        (Color, float, float)[] tins = [(Palette.Red, -3.1f, 0.3f), (Palette.Yellow, -0.2f, 0.5f), (Palette.Green, 1.4f, 0.25f)];
        foreach (var (color, x, y) in tins)
            stage.Item(Own("tin").Coloured(color)).StandingAt(x, y).Ticklish(Sounds.Drip);
        return new GameLevel_FindDarkestColor { m_gridLayoutTransform = tiles };
    }

    /// <summary>The question is still wet: paint runs from its last line, in whatever language it is laid out.</summary>
    void Runs(Stage stage, Label question)
    {
        (float Along, float Length)[] runs = [(0, 84), (0.45f, 60), (0.85f, 104)];
        // Pivoted at the top, so that a drip hangs down from the point where it is placed.
        var drips = Array.ConvertAll(runs, run => question.Node.Picture(Own("letter-drip")).Pivoted(0.5f, 1).Height(run.Length));
        stage.Watch(() => question.Layout, _ =>
        {
            var letters = question.Characters.Where(static letter => char.IsLetterOrDigit(letter.Character)).ToList();
            // With no letters there is no last line, and letters[^1] would throw.
            if (letters.Count == 0)
                return;
            var row = letters.Where(letter => letter.Line == letters[^1].Line).ToList();

            // Paint runs from the foot of a letter that stands on the line, not from a tail that hangs below it.
            var foot = row.Select(static letter => letter.Ink.Min.Y).Order().ElementAt(row.Count / 2);
            // The middle one of the sorted feet ignores a few tails: feet of 0, 0, -12, 0, 0 give
            // 0, and the letter at -12 is left out. The letter that gave the middle value passes
            // its own test, so this list is not empty.
            var standing = row.Where(letter => letter.Ink.Min.Y > foot - 3).ToList();
            // With 21 standing letters the drips hang from indexes 0, 9 and 17; with one, they
            // share index 0. The extra 6 lets the top of a drip overlap its letter.
            foreach (var (drip, (along, _)) in drips.Zip(runs))
                drip.At(standing[(int)MathF.Round(along * (standing.Count - 1))].Ink.Center.X, foot + 6);
        });
    }
}
