/*
 * Hangs five bats and one mouse, wrapped in an umbrella, from two rails; the mouse alone is tagged
 * Target. Hang places a figure on its rail, and Bat builds on it with fur, reactions and finery.
 * After a right tap the wrapped mouse is swapped for one that floats up under an open umbrella.
 */
namespace Morlo.NoggleNS;

public sealed class FindDifferenceScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        const float upperRail = 9.6f, lowerRail = 5.13f;
        stage.Backdrop(Own("attic"));
        Bat(-2.7f, upperRail, Color.Hex(0xa890d4), "nightcap");
        Bat(0, upperRail, Palette.Pink);
        Bat(2.7f, upperRail, Color.Hex(0x8fa3cf), "spectacles");
        Bat(2.6f, lowerRail, Color.Hex(0x9d94b4));
        Bat(0, lowerRail, Color.Hex(0xb98a68), "rabbit-ears").Named("bat in rabbit ears");
        var impostor = Hang(Own("umbrella-mouse"), -2.6f, lowerRail).Tagged("Target");

        // Starts below the lower rail, where the impostor hung, and hops from there up to y = 5.9.
        var parachutist = stage.Group("Parachutist").At(-2.3f, 3.4f).Ordered(1).PopsIn();
        parachutist.Picture(Cast.Umbrella.Coloured(Color.Hex(0x584a7c))).At(0, 0.7f).Height(3.4f);
        parachutist.Picture(Cast.Mouse["happy"]).At(0.3f, -1).Height(1.9f).Turned(-10);
        stage.WhenRight(() =>
        {
            Sounds.Squeak.Play();
            impostor.Hide();
            parachutist.Show();
            parachutist.HopTo(new Vector2(-1.3f, 5.9f), height: 0.6f, seconds: 0.6f);
        });
        return new GameLevel_FindDifference();

        // Pivoted at the top centre, so figures of different heights all hang from the rail.
        NQ_LevelItem Hang(Picture picture, float x, float rail) => stage.Item(picture).Pivoted(0.5f, 1).At(x, rail);

        NQ_LevelItem Bat(float x, float rail, Color fur, string? finery = null)
        {
            var bat = Hang(Own("hanging-bat").Coloured(fur), x, rail).Ticklish().Reacting("surprised", "angry");
            // Pinned top to top, so a finery picture has to be drawn to fit from the bat's upper
            // edge down.
            if (finery != null)
                bat.Picture(Own("bat-finery")[finery]).Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, 0);
            return bat;
        }
    }
}
