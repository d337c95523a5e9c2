/*
 * Sets out three coloured balloons whose strings meet at one hook, beside a crow with a top hat.
 * Balloon builds the picture, its string and its sound, and wraps the picture as a draggable item;
 * the level then mixes the colours through m_renderer.
 */
using Morlo.NoggleNS.FindBlackBallonNS;

namespace Morlo.NoggleNS;

public sealed class FindBlackBallonScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("funfair"));
        stage.Picture(Own("barrow")).StandingAt(-1.5f, 0.5f);
        var crow = stage.Picture(Cast.Crow["sad"]).StandingAt(2.45f, 0.7f).Height(2.4f).Reacting();
        crow.Picture(Cast.TopHat).Height(1.1f).At(-0.3f, 1.3f).Turned(-6);

        // Cyan, magenta and yellow, pale enough to add up to a black on which the outline still shows.
        var hook = stage.Point(-0.3f, 3.55f);
        List<FindBlackBallon_Ballon> balloons =
        [
            Balloon(stage, hook, new Color(0.22f, 0.85f, 1)).At(-2.7f, 7),
            Balloon(stage, hook, new Color(1, 0.42f, 0.8f)).At(0, 8.1f),
            Balloon(stage, hook, new Color(1, 0.95f, 0.45f)).At(2.7f, 7),
        ];
        // The strings end at the hook, so moving it on a win carries the last balloon's string
        // along.
        stage.WhenRight(() => hook.HopTo(new Vector2(1.15f, 2.15f), 0.6f, 0.4f));
        return new GameLevel_FindBlackBallon { m_ballons = balloons };
    }

    FindBlackBallon_Ballon Balloon(Stage stage, Node hook, Color color)
    {
        var skin = stage.Picture(Own("balloon")).Tinted(color);
        skin.Picture(Own("balloon")["shine"]);
        // A thin patch stretched between the balloon's lower end and the hook, so the string
        // follows while the balloon is dragged.
        skin.Patch(Palette.Ink).Sized(1, 0.04f)
            .With(new LineSpriteRenderer { m_startTransform = skin.Point(0, -1.45f), m_endTransform = hook });
        // A balloon goes inactive when it is merged into another, and that is when the gulp
        // sounds.
        stage.When(() => !skin.Node.IsActive, () => Sounds.Gulp.Play());
        return skin.AsItem(new FindBlackBallon_Ballon { m_renderer = skin }).Draggable();
    }
}
