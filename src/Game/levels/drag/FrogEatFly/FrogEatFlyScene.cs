/*
 * Builds the pond, where a row of lily pads invites counting hops, and hands the level the number
 * field, the frog, the fly and the landing zone. Submitted numbers only make the frog answer. The
 * win comes from dropping her on the zone, which GameLevel_FrogEatFly judges.
 */
namespace Morlo.NoggleNS;

public sealed class FrogEatFlyScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("lake"));
        var pad = Own("lily-pad");
        stage.Picture(pad).At(1.75f, 6.45f).Width(4.1f);
        stage.Picture(Own("lily")).At(3.05f, 6.7f);
        (float, float)[] steps = [(-1.4f, 6.9f), (-3, 5.9f), (-1, 5.1f), (1.1f, 4.5f), (3, 3.7f), (2.4f, 2.3f), (0.5f, 2.9f)];
        foreach (var (x, y) in steps)
            stage.Picture(pad).At(x, y).Width(1.75f);
        stage.Picture(pad).At(-2.3f, 2.3f).Width(3.3f).Flipped();

        var input = stage.NumberField(color: Palette.Green);
        var fly = stage.Item(Cast.Fly["asleep"]).At(3.05f, 7.5f).Height(1.25f).Draggable().Reacting("surprised");
        var frog = stage.Item(Cast.Frog["sad"]).At(-2.3f, 3.25f).Height(2.4f).Draggable().Reacting("eating")
            .WhenTapped(_ => Sounds.Boing.Play());
        // A submitted 0 gets the term "None" and any other number "Fewer". The level adds its own
        // listener to this event, which reports the same submission as wrong until the frog has
        // landed.
        input.m_onSubmitEvent += hops => frog.Says(Term(hops == 0 ? "None" : "Fewer"));
        stage.WhenRight(() =>
        {
            Sounds.Gulp.Play();
            // The fly goes 0.3 left and 0.25 down from (3.05, 7.5), towards the zone where the
            // frog has just landed.
            fly.MoveTo(new Vector2(2.75f, 7.25f), 0.2f);
            fly.TurnTo(25, 0.2f);
        });
        return new GameLevel_FrogEatFly
        {
            m_input = input,
            m_frogItem = frog,
            m_flyItem = fly,
            m_targetRectTransform = stage.Zone(2, 0.6f).At(1.25f, 7.35f),
        };
    }
}
