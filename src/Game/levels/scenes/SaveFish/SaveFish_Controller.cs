/*
 * Decides the fish level by a ten second countdown that begins with the game's start event. Each
 * frame the coroutine keeps the leak open, turns rain and filling on or off by the click count,
 * and restarts the countdown if the tank runs dry. Outlasting the countdown closes both flows and
 * sets m_fishIsSaved, which the level polls.
 */
namespace Morlo.NoggleNS.SaveFishNS;

public sealed class SaveFish_Controller : Component
{
    const float k_seconds = 10;

    public required SaveFish_Tank m_tank;
    public required Label m_countDownLabel;
    public required ContinueClickDetection m_clickDetection;
    public required Particles m_rainParticleSystem;

    float m_countDownNumber;

    public bool m_fishIsSaved { get; private set; }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += OnGameStart;

    void OnGameStart()
    {
        m_countDownNumber = k_seconds;
        Run(LogicCoroutine());
    }

    void ResetState()
    {
        m_countDownNumber = k_seconds;
        m_rainParticleSystem.Clear();
        m_tank.ResetState();
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Seconds(1);
        while (m_countDownNumber >= 0)
        {
            // Repeated on each pass because the tank's ResetState sets the leak to zero.
            m_tank.StartLeak();
            m_countDownNumber -= Clock.Delta;
            m_countDownLabel.Text = IntToStringStatic.GetString((int)MathF.Round(m_countDownNumber));
            // Filling at 0.2 against a leak of 1/6 gains only about 0.03 a second, so pausing for
            // long loses the tank.
            if (m_clickDetection.m_clickCount > 2)
            {
                m_tank.StartFill();
                if (!m_rainParticleSystem.IsEmitting)
                    m_rainParticleSystem.Play();
            }
            else
            {
                m_tank.StopFill();
                m_rainParticleSystem.Stop();
            }

            // ResetState puts the count back to ten, so this same loop carries on as the next try.
            if (m_tank.m_waterLevel <= 0)
                yield return Failures.ResetInPlace(0.8f, ResetState, locksInput: false);
            yield return Wait.Frame;
        }

        m_tank.StopLeak();
        m_tank.StopFill();
        m_fishIsSaved = true;
    }
}
