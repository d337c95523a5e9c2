/*
 * Lays out the bakery and hands the sum's controller and the two answer keys to the level. The
 * plates take three tiles, and all three must be filled before a sum can count, so the doughnut
 * worth 0 is what completes a pair.
 */
using Morlo.NoggleNS.MakeEquationRightNS;

namespace Morlo.NoggleNS;

public sealed class MakeEquationRightScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("bakery"));
        stage.Picture(Cast.Grandma["think"]).StandingAt(2.5f, 4.9f).Height(4.9f).Reacting("cheer");
        stage.Picture(Own("counter")).StandingAt(0, 1.3f);
        stage.Picture(Cast.Cake).StandingAt(-2.85f, 7.45f).Width(2.1f);
        stage.Picture(Cast.Cup["hot"]).StandingAt(0.45f, 7.45f).Height(1.4f);
        var sum = stage.Equation(Own("plate"), y: 2.75f);
        var (clear, submit) = stage.AnswerKeys();
        stage.Tile(Cast.Doughnut, 0).At(-1, 8.2f).Sized(1.45f, 1.45f);
        // With these numbers 11 + 19 + 0 makes 30, while 5 + 11 + 13 makes 29.
        foreach (var (place, number) in new[] { 5, 11, 13, 19 }.Index())
            stage.Tile(Own("biscuit"), number).At(-2.7f + 1.8f * place, 5.05f).Text($"{number}", 0.7f);
        return new GameLevel_MakeEquationRight { m_controller = sum, m_buttonClean = clear, m_buttonSubmit = submit };
    }
}
