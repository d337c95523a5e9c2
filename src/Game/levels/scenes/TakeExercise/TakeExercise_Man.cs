/*
 * Shows one figure's moves, either played from a list or read from the player. AudoPlay and
 * StartImitation set their state and then run a coroutine, and the caller polls m_isInAutoPlay or
 * m_imitationResult to learn how it stands. Both coroutines show moves through ShowMotion, and the
 * imitation judges the m_motion that it leaves behind.
 */
using static Morlo.NoggleNS.TakeExerciseNS.TakeExercise_Exercise;

namespace Morlo.NoggleNS.TakeExerciseNS;

/// <summary>The coach, who plays a routine, or the pupil, who is made to repeat it.</summary>
public sealed class TakeExercise_Man : Component, IClickHandler
{
    public const int k_undecided = 0, k_allRight = 1, k_wrongMove = 2;

    const float k_beat = 0.6f;

    /// <summary>By the value of the move.</summary>
    public required Picture[] m_motionSprites;
    public required Image m_renderer;
    public required DirectionInput m_directionInput;

    /// <summary>
    /// Holds a tap until ImitationCoroutine uses it, so one made in the pauses after a move counts
    /// as the next move.
    /// </summary>
    bool m_isClicked;

    public bool m_isInAutoPlay { get; private set; }

    public int m_imitationResult { get; private set; }

    public ExerciseMotion m_motion { get; private set; }

    public void AudoPlay(List<ExerciseMotion> motions)
    {
        m_isInAutoPlay = true;
        Run(AutoPlayCoroutine(motions));
    }

    public void StartImitation(List<ExerciseMotion> motions)
    {
        m_imitationResult = k_undecided;
        Run(ImitationCoroutine(motions));
    }

    public void StopImitation() => StopAll();

    public void ShowStandby() => ShowMotion(ExerciseMotion.Standby);

    public void OnClick(Pointer pointer) => m_isClicked = true;

    void ShowMotion(ExerciseMotion motion)
    {
        m_motion = motion;
        m_renderer.Picture = m_motionSprites[(int)motion];
        if (motion != ExerciseMotion.Standby)
            (motion == ExerciseMotion.jump ? Sounds.Boing : Sounds.Pop).Play();
    }

    ExerciseMotion GetMotionFromInput()
    {
        m_directionInput.GetInput(out var v, out var h);
        // The first match wins: a tap beats the pad, and left or right beats up or down, so (1, 1)
        // gives right. Standby means no input.
        return (h, v) switch
        {
            _ when m_isClicked => ExerciseMotion.jump,
            (-1, _) => ExerciseMotion.left,
            (1, _) => ExerciseMotion.right,
            (_, 1) => ExerciseMotion.up,
            (_, -1) => ExerciseMotion.down,
            _ => ExerciseMotion.Standby,
        };
    }

    IEnumerable<Wait> AutoPlayCoroutine(List<ExerciseMotion> motions)
    {
        foreach (var (index, motion) in motions.Index())
        {
            // A beat of standby parts the moves, so that the same move twice in a row is seen as
            // two. Seven moves take 7 × 0.6 + 6 × 0.6 = 7.8 seconds.
            yield return index == 0 ? Wait.Frame : Wait.Seconds(k_beat);
            ShowMotion(motion);
            yield return Wait.Seconds(k_beat);
            ShowStandby();
        }

        m_isInAutoPlay = false;
    }

    IEnumerable<Wait> ImitationCoroutine(List<ExerciseMotion> motions)
    {
        yield return Wait.Frame;
        // Forgets taps made before the pupil's turn, which would otherwise count as a first jump.
        m_isClicked = false;
        foreach (var expected in motions)
        {
            // The keys outlast the input switch, and would be read through an open panel.
            yield return Wait.Until(() => Clock.Delta > 0 && GetMotionFromInput() != ExerciseMotion.Standby);
            ShowMotion(GetMotionFromInput());
            m_isClicked = false;
            // The move stays in view for half a second before it is judged, right or wrong.
            yield return Wait.Seconds(0.5f);
            if (m_motion != expected)
            {
                m_imitationResult = k_wrongMove;
                // Leaves the wrong pose showing; the controller's OfferStart brings back standby.
                yield break;
            }

            ShowStandby();
            // A direction held through both pauses, 0.7 seconds in all, is read again as the next
            // move.
            yield return Wait.Seconds(0.2f);
        }

        m_imitationResult = k_allRight;
    }
}
