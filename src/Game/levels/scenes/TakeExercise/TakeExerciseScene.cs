using Morlo.NoggleNS.TakeExerciseNS;

namespace Morlo.NoggleNS;

public sealed class TakeExerciseScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("gym"));
        var pad = stage.DirectionPad();
        var coach = Gymnast(stage.Picture(Own("coach")).Scaled(1.1f).StandingAt(-2.35f, 2.6f), pad);
        var elephant = Gymnast(stage.Picture(Own("elephant")).Scaled(1.32f).StandingAt(1.6f, 2.55f).Touchable(), pad);
        coach.m_renderer.Reacting("jump", null);
        elephant.m_renderer.Reacting("jump", null);
        return new GameLevel_TakeExercise
        {
            m_controller = stage.Group("Class").Add(new TakeExercise_Controller
            {
                m_startButton = stage.Button(Palette.Green).Sized(3.8f, 1.3f).At(0, 1.2f).WithWords(Term("Start"), Icons.Play),
                m_input = pad,
                m_autoPlayMan = coach,
                m_player = elephant,
                m_progressBar = ProgressBar.Build(stage, Palette.Orange, 6.4f, 0.5f).At(0, 9.45f),
            }),
        };
    }

    static TakeExercise_Man Gymnast(Image figure, DirectionInput pad) => figure.Node.Add(new TakeExercise_Man
    {
        m_renderer = figure,
        m_directionInput = pad,
        m_motionSprites =
            [.. Enum.GetNames<TakeExercise_Exercise.ExerciseMotion>().Select(move => figure.Picture![move.ToLowerInvariant()])],
    });
}
