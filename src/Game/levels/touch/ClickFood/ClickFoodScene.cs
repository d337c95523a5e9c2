namespace Morlo.NoggleNS;

public sealed class ClickFoodScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("picnic"));
        var raiders = stage.Group("Ants");
        foreach (var x in new[] { -2.9f, -1.1f, 0.7f })
            raiders.Picture(Cast.Ant).StandingAt(x, 6.5f).Height(1.35f).Reacting("sad", "happy");
        var order = stage.Speech(Term("Ants"), 3.3f).At(-1.6f, 8.8f);

        Food(Cast.Cheese).At(-2.3f, 4.9f).Width(2.2f);
        Other(Cast.Ball).At(0.1f, 4.7f).Width(1.8f);
        Food(Cast.Doughnut).At(2.4f, 4.9f).Width(1.9f);
        Other(Cast.Book).At(-2.65f, 2.2f).Height(1.9f).Turned(8);
        Food(Cast.Watermelon).At(0, 2.3f).Width(2.6f);
        var sponge = Other(Cast.Sponge).At(2.7f, 2.2f).Width(2.1f);

        stage.WhenRight(() =>
        {
            Sounds.Squeak.Play();
            order.Hide();
            sponge.HopTo(new Vector2(-0.9f, 8.1f), height: 1.5f, seconds: 0.5f);
        });
        return new GameLevel_ClickFood();

        NQ_LevelItem Food(Picture picture) => Target(picture, HoldTargetsLevel.k_mustHold, Sounds.Pop);

        NQ_LevelItem Other(Picture picture) => Target(picture, HoldTargetsLevel.k_mustNotTouch, Sounds.Thud);

        NQ_LevelItem Target(Picture picture, int role, SoundClip sound)
        {
            var item = stage.Item(picture);
            return item.With(new ButtonPressedState { m_playerData = role }).With(new FingerListener
            {
                m_onHeld = isHeld =>
                {
                    item.ScaleTo(isHeld ? 1.12f : 1, 0.15f);
                    if (isHeld)
                        sound.Play();
                },
            });
        }
    }
}
