/*
 * Hangs seven strawberries on a tree with pegs and asks for a number on a keypad. The expected
 * answer is 0, and giving it drops the berries while their pegs stay up.
 */
namespace Morlo.NoggleNS;

public sealed class HowManyStrawberryInTreeScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Meadow, raisedBy: 1.5f);
        stage.Picture(Own("tree")).StandingAt(0, 3.45f);
        stage.Picture(Cast.Ladder).StandingAt(1.55f, 3.4f).Height(3.2f).Turned(12);
        stage.Picture(Own("plant")).StandingAt(-3.1f, 3.7f);
        stage.Picture(Own("plant")).StandingAt(-1.8f, 3.2f);
        stage.Item(Cast.Pig["happy"]).StandingAt(2.85f, 3.2f).Width(2.4f).Reacting("surprised", "cheer").Ticklish(Sounds.Oink);

        (float, float)[] pegged =
            [(-2.4f, 6.9f), (-1.6f, 8.1f), (-0.8f, 6.6f), (-0.1f, 8.5f), (0.6f, 7), (1.6f, 8.2f), (2.3f, 6.8f)];
        foreach (var (x, y) in pegged)
        {
            stage.Picture(Own("peg")).At(x, y + 0.58f).Height(0.65f);
            var berry = stage.Item(Cast.Strawberry).At(x, y).Height(1.1f).Ticklish(Sounds.Pop);
            // The landing spots are squeezed together and shifted left, away from the pig: the
            // berry at (-2.4, 6.9) lands at (-2.62, 3.81) and the one at (2.3, 6.8) at (1.14,
            // 3.79).
            var ground = new Vector2(0.8f * x - 0.7f, 3.75f + 0.2f * (y - 6.6f));
            stage.WhenRight(() => berry.MoveTo(ground, 0.65f).Eased(Ease.OutBounce));
        }

        return new GameLevel_HowManyStrawberryInTree { m_input = stage.Keypad(Color.Hex(0xc5e5a5)) };
    }
}
