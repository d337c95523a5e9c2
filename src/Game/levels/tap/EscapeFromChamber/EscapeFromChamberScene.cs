/*
 * Builds the dungeon with its gate, princess, mouse and keypad, and returns a level whose answer
 * is 726. On a right answer the WhenRight callback lights the wall, hides the advice and sends the
 * princess hopping towards the gate. The open gate is not shown there but by the level itself.
 */
namespace Morlo.NoggleNS;

public sealed class EscapeFromChamberScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var wall = stage.Backdrop(Own("dungeon"));
        wall.RenderAhead("lit");
        stage.Item(Own("torch")).At(2.95f, 9.05f).Height(1.5f).Ticklish(Sounds.Fizz);
        var gate = stage.Item(Own("gate")).StandingAt(2.95f, 4.45f).Ticklish(Sounds.Knock);
        gate.Text("13", 0.46f).At(0, 0.74f);
        // Stays hidden until the level shows it through m_doorOpenGameObject, just before it calls
        // Win.
        var open = gate.Picture(Own("gate")["open"]).Hidden();

        var princess = stage.Item(Cast.Princess["worried"]).StandingAt(1.7f, 3.15f).Height(2.7f)
            .Reacting("cheer", "sad").Ticklish(Sounds.Pop);
        stage.Item(Cast.Mouse).StandingAt(-3.3f, 3.2f).Height(1.3f).Reacting().Ticklish(Sounds.Squeak);
        var advice = stage.Speech(Term("Advice"), 2.7f).At(-1.45f, 4.65f);

        stage.WhenRight(() =>
        {
            Sounds.Creak.Play();
            wall.SetLook("lit");
            advice.Hide();
            princess.HopTo(new Vector2(2.3f, 3.6f), height: 0.5f, seconds: 0.5f);
        });
        return new GameLevel_EscapeFromChamber
        {
            m_input = stage.Keypad(Palette.Grey),
            m_rightValue = 726,
            m_doorOpenGameObject = open.Node,
        };
    }
}
