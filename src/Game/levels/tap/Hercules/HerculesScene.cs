/*
 * Gathers the platform, the three champions and their loads in one group, with the mouse outside
 * it as the tagged target. The right tap makes the mouse grow while the whole group rises, so it
 * seems to lift them all.
 */
namespace Morlo.NoggleNS;

public sealed class HerculesScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("temple"));
        var show = stage.Clipped().Group("Show").At(0, 1.16f);
        show.Picture(Own("platform")).StandingAt(0, -0.08f);

        var elephant = show.Item(Cast.Elephant).StandingAt(1.55f, 0.85f).Height(3.7f).Reacting("surprised", "cheer");
        // Loads are children of whoever lifts them, so they follow without moves of their own.
        elephant.Picture(Cast.Car).StandingAt(1.15f, 0.68f).Width(2.5f);
        // He keeps his arms up: the barbell has nowhere to go.
        var monkey = show.Item(Cast.Monkey["cheer"]).StandingAt(2.65f, 4.55f).Height(2.2f);
        monkey.Picture(Own("barbell")).At(0, 0.95f).Width(2.8f);
        var bear = show.Item(Cast.Bear["cheer"]).StandingAt(-2.25f, 0.85f).Height(3.7f).Reacting("surprised", wrong: null);
        bear.Picture(Own("kettlebell")).At(-1.2f, -0.15f);
        bear.Picture(Own("kettlebell")).At(1.2f, -0.15f);

        stage.Picture(Cast.Cheese).StandingAt(-1.45f, 0.3f).Height(0.8f);
        var mouse = stage.Item(Own("mouse")).StandingAt(-0.4f, 0.32f).Tagged("Target").Reacting(wrong: null);
        stage.WhenRight(() =>
        {
            Sounds.Squeak.Play();
            mouse.ScaleTo(1.9f, 0.4f).Eased(Ease.OutBack);
            // One move carries the platform and all that stands on it; the mouse is no child of
            // the group and stays on the ground.
            show.MoveBy(0, 1.2f, 0.4f).Eased(Ease.OutBack);
        });
        return new GameLevel_Hercules();
    }
}
