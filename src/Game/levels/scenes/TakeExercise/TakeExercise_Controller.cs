/*
 * Runs the rounds of the class: offer the button, let the coach play a new routine, give the pupil
 * 30 seconds to repeat it. LogicCoroutine starts with the game and loops until a round comes out
 * all right, which sets m_isCompleted for the level to read. The two figures report through state
 * that is polled here, m_isInAutoPlay and m_imitationResult.
 */
namespace Morlo.NoggleNS.TakeExerciseNS;

public sealed class TakeExercise_Controller : Component
{
    const float k_seconds = 30;

    public required Button m_startButton;
    public required DirectionInput m_input;
    public required TakeExercise_Man m_autoPlayMan, m_player;
    public required TakeExercise_ProgressBar m_progressBar;

    /// <summary>Time for the eye to get from the button to the coach.</summary>
    public float m_leadInSeconds;

    bool m_startButtonIsClicked;

    public bool m_isCompleted { get; private set; }

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());
        m_startButton.OnClick(() => m_startButtonIsClicked = true);
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        OfferStart();
        while (true)
        {
            yield return Wait.Until(() => m_startButtonIsClicked);
            var motions = TakeExercise_Exercise.CreateMotion();
            m_startButton.Hide();
            yield return Wait.Seconds(m_leadInSeconds);
            m_autoPlayMan.AudoPlay(motions);
            // AudoPlay raises the flag before it returns, so this wait cannot pass before the
            // routine has begun.
            yield return Wait.While(() => m_autoPlayMan.m_isInAutoPlay);

            m_input.Show();
            m_progressBar.Show();
            m_player.StartImitation(motions);
            // StartImitation has just reset the result, so a wrong move from the last round does
            // not end this one.
            for (var timeLeft = k_seconds; timeLeft > 0 && IsUndecided(); timeLeft -= Clock.Delta)
            {
                m_progressBar.SetValue(timeLeft / k_seconds);
                yield return Wait.Frame;
            }

            // Running out of time leaves the result undecided, which fails the round just as a
            // wrong move does.
            m_isCompleted = m_player.m_imitationResult == TakeExercise_Man.k_allRight;
            if (m_isCompleted)
                yield break;
            // After a timeout the pupil's coroutine is still waiting for moves and would go on
            // into the next round.
            m_player.StopImitation();
            yield return Failures.ResetInPlace(1.2f, OfferStart, locksInput: false);
        }
    }

    bool IsUndecided() => m_player.m_imitationResult == TakeExercise_Man.k_undecided;

    void OfferStart()
    {
        m_player.ShowStandby();
        m_input.Hide();
        m_progressBar.Hide();
        m_startButton.Show();
        m_startButtonIsClicked = false;
    }
}
