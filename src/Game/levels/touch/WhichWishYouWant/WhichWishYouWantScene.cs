/*
 * Sets up a desert with a genie and four wish bubbles, and gives the level the ButtonPressedState
 * of each bubble. Wish makes them: it fits the prize into the bubble, ties look and sound to being
 * held, and enlarges the prize on a win. The genie and the lamp merely react to taps and have no
 * part in winning.
 */
namespace Morlo.NoggleNS;

public sealed class WhichWishYouWantScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Desert);
        var genie = stage.Item(Cast.Cat.Coloured(Color.Hex(0x8fdad2))).StandingAt(0.1f, 5.35f).Height(2.5f)
            .Reacting("dizzy", "happy").WhenTapped(_ => Sounds.Meow.Play());
        genie.Picture(Own("fez")).At(-0.15f, 1.25f).Turned(6);
        stage.Picture(Own("smoke")).StandingAt(0, 1.75f);
        stage.Item(Own("lamp")).StandingAt(0.85f, 0.25f).WhenTapped(_ => Sounds.Ding.Play());
        var terms = stage.Speech(Term("Genie"), 3.2f).At(1.9f, 8.85f);
        stage.WhenRight(terms.Hide);

        return new GameLevel_WhichWishYouWant
        {
            m_pressedState =
            [
                Wish(Cast.Chest["full"], -2.75f, 6.9f),
                Wish(Cast.Car, 2.75f, 6.4f),
                Wish(Cast.Cake, -2.65f, 3.9f),
                Wish(Cast.House, 2.65f, 3.5f),
            ],
        };

        ButtonPressedState Wish(Picture wish, float x, float y)
        {
            var bubble = stage.Picture(Own("bubble")).At(x, y).Touchable();
            // Scales the picture so that its longer side becomes 1.65 and its proportions stay:
            // one of 3.3 by 2 gets the factor 0.5 and ends as 1.65 by 1.
            var prize = bubble.Picture(wish).Sized(wish.Size * (1.65f / Math.Max(wish.Size.X, wish.Size.Y)));
            stage.WhenRight(() =>
            {
                bubble.Enabled = false;
                prize.ScaleTo(1.5f, 0.4f).Eased(Ease.OutBack);
            });
            return bubble.WhenHeld(isHeld =>
            {
                bubble.SetLook(isHeld ? "held" : "free");
                if (isHeld)
                    Sounds.Sparkle.Play();
            }).Node.Add<ButtonPressedState>();
        }
    }
}
