/*
 * Puts a snowman and a penguin above a keypad and gives the level its answer and its hint. Both
 * come from one list of holes, so the numbered marks and the right answer agree.
 */
namespace Morlo.NoggleNS;

public sealed class CountHoleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Snow, raisedBy: 1.2f);
        var snowman = stage.Item(Own("snowman")).At(1.15f, 5.8f).Reacting("happy", wrong: null).Ticklish(Sounds.Thud);
        stage.Item(Cast.Penguin).StandingAt(-2.8f, 3.25f).Height(2.5f).Reacting("cheer").Ticklish(Sounds.Squeak)
            .Picture(Own("bow")).At(0.65f, 0);

        var count = snowman.Group("Count").Hidden();
        // Positions are relative to the snowman. Adding or removing one changes the answer as
        // well.
        Vector2[] holes =
        [
            new(-0.3f, 2.4f), new(1.7f, 2.4f),
            new(-0.4f, 1.92f),
            new(0, 1.5f), new(1.65f, 1.55f),
            new(-0.2f, 0.6f), new(1.6f, 0.55f),
        ];
        // The tags sit in a hidden group, so they pop in only when the level shows it.
        foreach (var (index, hole) in holes.Index())
            count.NumberTag($"{index + 1}", 0.54f).At(hole).With(new PopIn());
        return new GameLevel_CountHole
        {
            m_numpad = stage.Keypad(Color.Hex(0xbfdcf0)),
            m_rightAnswer = holes.Length,
            m_hintGameObject = count,
        };
    }
}
