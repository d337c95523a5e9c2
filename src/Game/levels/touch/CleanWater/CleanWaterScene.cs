/*
 * Sets up a stall with three bottles of dirty water and two red herrings. When the level has been
 * turned upside down, WaterBottle hides the first two children of each bottle. The win callback
 * then shows a sparkle on each bottle and sends copies of the dirt up the screen.
 */
using Morlo.NoggleNS.CleanWaterNS;

namespace Morlo.NoggleNS;

public sealed class CleanWaterScene : LevelScene
{
    const float k_counterTop = 3.05f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Snow);
        stage.Backdrop(Own("stall"));
        stage.Picture(Cast.PolarBear["worried"]).StandingAt(2.3f, 2.3f).Height(4.9f).Reacting();
        stage.Picture(Own("counter")).StandingAt(0, 0.85f);
        stage.Card(Palette.Cream).Sized(3.5f, 1.15f).At(-0.1f, 1.75f).Turned(2).Words(Term("Sign"), 0.46f).Filling(0.15f);
        var skyward = stage.Clipped();
        Bottle(-3, "leaf");
        Bottle(-1.35f, "fishbone");
        Bottle(0.3f, "twig");
        stage.RedHerring(Cast.Sponge, Sounds.Squeak).StandingAt(2.8f, k_counterTop).Height(1);
        stage.Picture(Cast.Penguin["sad"]).StandingAt(-2.9f, 0.15f).Height(2.4f).Reacting("cheer");
        stage.RedHerring(Cast.Bucket, Sounds.Knock).StandingAt(2.9f, 0.25f).Height(1.9f);

        stage.WhenRight(() => Sounds.Sparkle.Play());
        return new GameLevel_CleanWater();

        void Bottle(float x, string litter)
        {
            var bottle = stage.Item(Own("bottle"), new WaterBottle()).StandingAt(x, k_counterTop).Draggable()
                .WhenTapped(_ => Sounds.Knock.Play());
            // These have to be the bottle's first two children, as WaterBottle.CleanWater hides
            // them by index. A picture added to the bottle before them would be hidden in place of
            // the mud.
            Image[] dirt = [bottle.Picture(Own("litter")[litter]).At(0, 0.85f), bottle.Picture(Own("mud")).At(0, 0.3f)];
            var shine = bottle.Picture(Icons.Sparkle).At(0.55f, 0.6f).PopsIn();
            stage.WhenRight(() =>
            {
                shine.Show();
                // Copies fly because the bottle's own pieces are hidden by CleanWater. Up the
                // screen is down to a player who holds the device upside down, so the dirt appears
                // to fall out.
                foreach (var piece in dirt)
                    skyward.Picture(piece.Picture!).At(piece.Position).MoveBy(0, 6.5f, 0.7f).Eased(Ease.InQuad);
            });
        }
    }
}
