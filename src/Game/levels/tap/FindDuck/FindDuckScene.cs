/*
 * Builds a farm where a duck stands behind one of five sheep. The sheep can be dragged aside, and
 * a tap on the duck is the right answer. It then comes to the front and hops into view.
 */
namespace Morlo.NoggleNS;

public sealed class FindDuckScene : LevelScene
{
    const float k_legShare = 0.26f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Farm);
        stage.Picture(Cast.Sun).At(2.8f, 8.7f).Height(1.7f);
        stage.Picture(Cast.Cloud).At(-1.9f, 8.4f).Height(1.7f);

        Sheep(0.2f, 3.5f, 1.7f).Flipped();
        Sheep(2.7f, 3.3f, 1.8f);
        Sheep(-2.5f, 2.2f, 2).Flipped();
        // Made before the sheep that hides it, so that the sheep is drawn over it.
        var duck = stage.Item(Cast.Duck["surprised"]).StandingAt(2.35f, 0.42f).Height(1.6f).Tagged("Target")
            .Reacting("cheer", wrong: null);
        Sheep(2.2f, 0.5f, 2.6f).Named("hiding place");
        Sheep(-1.3f, 0.2f, 2.4f);

        stage.WhenRight(() =>
        {
            Sounds.Quack.Play();
            // Without this the duck would hop up behind the sheep.
            duck.Node.BringToFront();
            duck.HopTo(new Vector2(2.4f, 2.75f), height: 1.4f, seconds: 0.6f);
        });
        return new GameLevel_FindDuck();

        // Only the wool catches fingers, so that a tap between the legs reaches whoever stands there.
        NQ_LevelItem Sheep(float x, float y, float height)
        {
            // A sheep 2.6 high has legs of 0.676 and wool of 1.924. The group stands 0.676 above
            // y, and the picture is lowered by 0.338 within it, which puts the feet back on y.
            var legs = k_legShare * height;
            var wool = stage.Group("sheep").StandingAt(x, y + legs);
            var picture = wool.Picture(Cast.Sheep).Height(height).At(0, -legs / 2).Reacting("surprised", wrong: null);
            return wool.Sized(picture.Node.Size.X, height - legs).AsItem().Draggable().Ticklish();
        }
    }
}
