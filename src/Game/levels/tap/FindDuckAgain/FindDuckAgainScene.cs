namespace Morlo.NoggleNS;

public sealed class FindDuckAgainScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Beach);
        stage.Picture(Cast.Sun["surprised"]).At(-2.2f, 8.35f).Height(2.9f).Reacting("angry", wrong: null);
        var costume = stage.Group("Second sun").At(2, 7.7f);
        var feet = costume.Picture(Own("paddling-feet")).At(0, -1.45f).Hidden();
        var face = costume.Picture(Own("sun-costume")).Reacting("found", wrong: null);
        face.Zone(1.4f, 1).At(0, -0.25f).AsItem().Tagged("Target");
        stage.RedHerring(Own("big-cloud")).At(-2.25f, 7.7f);
        stage.RedHerring(Own("big-cloud")).At(2, 7.15f).Named("hiding place");
        stage.RedHerring(Cast.Boat).StandingAt(-0.1f, 4.5f).Height(1.7f);

        stage.Item(Cast.Turtle["asleep"]).StandingAt(2.3f, 2.5f).Height(1.2f).Ticklish();
        stage.RedHerring(Own("sandcastle")).StandingAt(2.3f, 2.3f);
        stage.RedHerring(Cast.Umbrella).StandingAt(-2.75f, 2.9f).Height(2.6f).Turned(-10);

        // The same six legs as on the farm, to send whoever remembers them the wrong way.
        // Once found, she says what she is, so that nobody thinks a right tap on the duck went unheard.
        var hen = stage.Item(Cast.Hen["angry"]).StandingAt(-0.75f, 0.32f).Height(1.9f).Ticklish();
        hen.WhenTapped(_ => hen.Says(Term("NotADuck")));
        stage.RedHerring(Cast.Sheep["worried"]).StandingAt(-0.9f, 0.4f).Height(2.9f).Reacting(wrong: null)
            .WhenDropped(() => hen.Says(Term("NotADuck")));
        stage.RedHerring(Cast.Ball).StandingAt(2.7f, 0.4f);

        stage.WhenRight(() =>
        {
            Sounds.Quack.Play();
            feet.Show();
            costume.Ordered(1).ScaleTo(1.3f, 0.4f).Eased(Ease.OutBack);
            costume.TurnTo(-12, 0.4f);
        });
        return new GameLevel_FindDuckAgain();
    }
}
