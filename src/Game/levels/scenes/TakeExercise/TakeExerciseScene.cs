/*
 * Builds the gym and wires it to the controller. Coach and elephant are both TakeExercise_Man
 * components sharing one direction pad; the controller has the first play a routine and the second
 * repeat it. The speech bubbles hang on conditions and callbacks of their own, outside the
 * controller's loop.
 */
using Morlo.NoggleNS.TakeExerciseNS;

namespace Morlo.NoggleNS;

public sealed class TakeExerciseScene : LevelScene
{
    /// <summary>
    /// Serves both the controller's pause and the coach's bubble, which gets 1.5 - 0.2 = 1.3
    /// seconds and so is over before his first move.
    /// </summary>
    const float k_leadInSeconds = 1.5f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("gym"));
        var pad = stage.DirectionPad();
        var coach = Gymnast(stage.Picture(Own("coach")).Scaled(1.1f).StandingAt(-2.35f, 2.6f), pad);
        var elephant = Gymnast(stage.Picture(Own("elephant")).Scaled(1.32f).StandingAt(1.6f, 2.55f).Touchable(), pad);
        coach.m_renderer.Reacting("jump", null);
        elephant.m_renderer.Reacting("jump", null);
        var start = stage.Button(Palette.Green).Sized(3.8f, 1.3f).At(0, 1.2f).WithWords(Term("Start"), Icons.Play);
        stage.When(() => !start.Node.IsActive, () => coach.Says(Term("Watch"), k_leadInSeconds - 0.2f));

        // Lower than his picture reaches, so that the bubble keeps off the time bar.
        var elephantsBrow = stage.Point(1.6f, 6.6f);
        elephant.WhenPulled(Refuse);
        // Space is answered like a pull on the elephant, but only while the pad is up, which is
        // the pupil's turn.
        stage.When(() => pad.Node.IsActive && Gestures.Enabled && Input.IsHeld(Quovanel.Engine.Key.Space), Refuse);
        return new GameLevel_TakeExercise
        {
            m_controller = stage.Group("Class").Add(new TakeExercise_Controller
            {
                m_startButton = start,
                m_leadInSeconds = k_leadInSeconds,
                m_input = pad,
                m_autoPlayMan = coach,
                m_player = elephant,
                m_progressBar = ProgressBar.Build<TakeExercise_ProgressBar>(stage, Palette.Orange, 6.4f, 0.5f).At(0, 9.45f),
            }),
        };

        void Refuse() => elephantsBrow.Says(Term("Poke"));
    }

    /// <summary>
    /// The sprites follow the enum's order, because ShowMotion uses a move's value as index. The
    /// picture needs a look for each lowercased name, "standby" included.
    /// </summary>
    static TakeExercise_Man Gymnast(Image figure, DirectionInput pad) => figure.Node.Add(new TakeExercise_Man
    {
        m_renderer = figure,
        m_directionInput = pad,
        m_motionSprites =
            [.. Enum.GetNames<TakeExercise_Exercise.ExerciseMotion>().Select(move => figure.Picture![move.ToLowerInvariant()])],
    });
}
