/*
 * Hangs three animals from balloons, each in a touch zone of its own. A CheckSingleTouch on each
 * flier drives that animal's look and sound, while the CheckMultipleTouch on their common group
 * answers the level's question whether all are held.
 */
namespace Morlo.NoggleNS;

public sealed class SaveWhichOne_1Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("breeze"));
        stage.Picture(Cast.Girl["scared"]).StandingAt(-1.1f, 0.15f).Height(3.2f).Reacting("cheer", "cry");
        var plea = stage.Speech(Term("Girl"), 3.2f).At(1.7f, 2.7f);
        stage.WhenRight(plea.Hide);

        var fliers = stage.Group("Fliers");
        Flier(Cast.Penguin, Palette.Red, new Vector2(-2.7f, 6.6f), landing: new Vector2(-2.85f, 4.9f));
        Flier(Cast.Frog, Palette.Yellow, new Vector2(0, 7.4f), landing: new Vector2(0.85f, 4.3f));
        Flier(Cast.Panda, Palette.Purple, new Vector2(2.7f, 6.9f), landing: new Vector2(2.85f, 5));
        return new GameLevel_SaveWhichOne_1 { m_touchCheck = fliers.Add<CheckMultipleTouch>() };

        // The zone reaches 2.45 above and below its middle, so the animal, centred 1.45 below, can
        // be held as well as the balloons. Each flier registers its own descent to its landing
        // place.
        void Flier(Picture animal, Color balloons, Vector2 place, Vector2 landing)
        {
            var flier = fliers.Zone(2.5f, 4.9f).At(place).Named(animal.Name).AsItem();
            flier.Picture(Own("balloons").Coloured(balloons)).StandingAt(0, -0.95f);
            var body = flier.Picture(animal["sad"]).At(0, -1.45f).Width(1.85f).Turned(-8);
            flier.With(new CheckSingleTouch()).WhenHeld(isHeld =>
            {
                (isHeld ? Sounds.Squeak : Sounds.Whoosh).Play();
                body.SetLook(isHeld ? "happy" : "sad");
                body.TurnTo(isHeld ? 0 : -8, 0.2f);
            });
            stage.WhenRight(() => flier.MoveTo(landing, 0.9f).Eased(Ease.InOutSine));
        }
    }
}
