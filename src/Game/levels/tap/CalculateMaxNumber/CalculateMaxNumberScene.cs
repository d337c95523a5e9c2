/*
 * Lays out a race track with six snails numbered 1 to 6 and a keypad that the returned level
 * reads. The three greatest snails add up to only 4 + 5 + 6 = 15, while the answer takes in the
 * digits of the keypad, so the tag with the true sum stays hidden until the level is solved.
 */
namespace Morlo.NoggleNS;

public sealed class CalculateMaxNumberScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("track"));
        stage.Picture(Cast.Flag).StandingAt(-3.15f, 7.4f).Height(2);
        stage.Item(Cast.Rabbit).StandingAt(3, 7.4f).Height(2.3f).Reacting("cheer").Ticklish(Sounds.Squeak);
        var remark = stage.Speech(Term("Remark"), 3.3f, mirrored: true).At(0.5f, 8.75f);
        stage.NumberTag("7 + 8 + 9", 0.9f).At(-0.3f, 8).ShownWhenRight();

        Racer(2, Palette.Green, -1.5f, 6);
        Racer(6, Palette.Orange, 1.3f, 6);
        Racer(5, Palette.Blue, -2.2f, 4.6f);
        Racer(1, Palette.Pink, 2.8f, 4.6f);
        Racer(3, Palette.Purple, -0.9f, 3.2f);
        Racer(4, Palette.Red, 1.7f, 3.2f);

        // The remark has to go because the tag with the sum appears in nearly the same place.
        stage.WhenRight(() => remark.Hide());
        return new GameLevel_CalculateMaxNumber { m_input = stage.Keypad(Color.Hex(0xeeab8d)) };

        void Racer(int number, Color shell, float x, float y) =>
            stage.Item(Cast.Snail.Coloured(shell)).StandingAt(x, y).Height(1.65f)
                .Reacting("surprised", "happy").Ticklish(Sounds.Slide)
                .NumberTag($"{number}", 0.8f, Palette.White).At(0.22f, 0.08f);
    }
}
