/*
 * Flies six kites from one rock, with a crow holding scissors below. Each call to Kite also
 * registers its own part of the ending: the right answer cuts a corner off each kite and shows how
 * many corners it then has.
 */
namespace Morlo.NoggleNS;

public sealed class HowManyQuadrangleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Meadow);
        // Made before the kites, so that the strings are drawn beneath them.
        var strings = stage.Group("Strings");
        var anchor = new Vector2(-1.6f, 2.35f);
        Kite("diamond", 4, Palette.Blue, -2.7f, 7.6f, 8);
        Kite("triangle", 3, Palette.Red, 0, 7.9f, -5);
        Kite("pentagon", 5, Palette.Yellow, 2.7f, 7.6f, -8);
        Kite("triangle", 3, Palette.Green, -2.7f, 4.75f, 6);
        Kite("diamond", 4, Palette.Purple, 0, 4.9f, -4);
        Kite("triangle", 3, Palette.Orange, 2.7f, 4.75f, -7);

        // Stands at the anchor's x and hides the point where the strings meet.
        var rock = stage.Picture(Cast.Rock).StandingAt(anchor.X, 1.5f).Height(1.1f);
        rock.Picture(Cast.Snail).At(-1.6f, 0).Height(1).Flipped().Reacting();
        var crow = stage.Picture(Cast.Crow).StandingAt(2.7f, 1.45f).Height(1.9f).Reacting("happy", "surprised");
        var scissors = crow.Item(Cast.Scissors).At(-1.65f, 0.1f).Height(1.7f).Turned(55).Ticklish();
        stage.WhenRight(() => scissors.Punch(0.3f));
        return new GameLevel_HowManyQuadrangle { m_input = stage.NumberField(6, Palette.Sky) };

        // Takes the corners before the cut. Triangles go from 3 to 4, diamonds from 4 to 5 and the
        // pentagon from 5 to 6, so just the three triangles end as quadrangles, and their count is
        // marked in yellow.
        void Kite(string shape, int corners, Color color, float x, float y, float lean)
        {
            var drawing = Own(shape).Coloured(color);
            var line = strings.Stroke(anchor, new Vector2(x, y)).Tinted(Palette.White);
            line.Thickness = 0.035f;
            var kite = stage.Item(drawing).At(x, y).Turned(lean).Ticklish()
                .Reacting("snipped", wrong: null);
            // The loose corner lies hidden over the kite until the cut, then drifts off it.
            var corner = kite.Picture(drawing["corner"]).Hidden();
            var count = kite.Text($"{corners + 1}", 0.7f).Outlined(corners == 3 ? Palette.Yellow : Palette.White)
                .At(0.95f, -0.95f).PopsIn();
            stage.WhenRight(() =>
            {
                count.Show();
                corner.Show();
                corner.MoveBy(-0.1f, 0.25f, 0.5f);
                corner.TurnTo(14, 0.5f);
            });
        }
    }
}
