namespace Morlo.NoggleNS;

public sealed class BlockSunScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Beach);
        var shade = stage.Patch(Palette.Navy).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Faded(0);
        stage.Picture(Own("snowman")).StandingAt(-1.75f, 1.9f).Height(5.7f).Reacting("cool", wrong: null);

        // The crab has found out what a phone is good for.
        stage.Picture(Own("shelter")).StandingAt(2.25f, 0.45f).Height(2.8f);
        stage.Picture(Cast.Crab["asleep"]).StandingAt(2.25f, 0.62f).Height(1.2f).Reacting("happy");
        stage.RedHerring(Cast.Umbrella).At(2.5f, 4.75f).Height(2.7f).Turned(-14);
        stage.RedHerring(Cast.Cloud).At(-2.2f, 8.5f).Height(2.1f);

        // No more than a reflection, which is why nothing on the stage can get in front of it.
        var glare = stage.Group("Glare").Ordered(1);
        glare.Picture(Own("glare")).StandingAt(0, 0);
        glare.Picture(Cast.Sun["cool"]).At(2.05f, 8.1f).Height(2.9f).Faded(0.55f);

        var snow = stage.Zone(Stage.Width, 3).At(0, 8).Add(new Particles
        {
            Picture = Icons.Sparkle,
            Burst = 24,
            Lifetime = (3, 4),
            Speed = (0.3f, 1.5f),
            Gravity = 0.6f,
            Size = (0.25f, 0.5f),
        });
        stage.WhenRight(() =>
        {
            // Face down, the player would miss it all.
            Device.Current.Relax();
            glare.Hide();
            shade.FadeTo(0.45f, 0.2f);
            snow.Play();
        });
        return new GameLevel_BlockSun();
    }
}
