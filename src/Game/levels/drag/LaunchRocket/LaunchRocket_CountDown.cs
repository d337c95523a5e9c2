/*
 * Counts down on a label from 5 to 0, a number a second, optionally leaving out the 3.
 * StartCountDown runs the count as a coroutine, and m_isCountingDown stays true until a second
 * after the 0.
 */
namespace Morlo.NoggleNS.LaunchRocketNS;

public sealed class LaunchRocket_CountDown : NQ_LevelItem
{
    const int k_first = 5, k_missed = 3;

    public required Label m_label;

    public bool m_isCountingDown { get; private set; }

    public void Reset() => m_label.Text = $"{k_first}";

    public void StartCountDown(bool isNumberMissed) => Run(CountDownCoroutine(isNumberMissed));

    protected override void OnStart()
    {
        base.OnStart();
        Reset();
    }

    IEnumerable<Wait> CountDownCoroutine(bool isNumberMissed)
    {
        m_isCountingDown = true;
        for (var n = k_first; n >= 0; n--)
        {
            // Skipping before the wait leaves no gap: 2 follows one second after 4.
            if (n == k_missed && isNumberMissed)
                continue;
            m_label.Text = $"{n}";
            m_label.Punch();
            Sounds.Tick.Play();
            yield return Wait.Seconds(1);
        }

        m_isCountingDown = false;
    }
}
