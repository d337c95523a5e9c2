namespace Morlo;

/// <summary>Rolls through a range of numbers on a label. None comes twice before every one has come once.</summary>
public sealed class LotteryRandomNumber : Component
{
    public required Label m_countLabel;
    public int m_minNumber = 2, m_maxNumber = 9;

    /// <summary>Real seconds.</summary>
    public float m_duration = 2, m_changeDuration = 0.2f;

    /// <summary>True for a multiplier, false for a bonus.</summary>
    public bool m_addOrMultiple;

    public int m_selectNumber { get; private set; }

    public bool m_isPlaying { get; private set; }

    public void StartDraw() => Rerun(RollCoroutine(), nameof(RollCoroutine));

    protected override void OnStart() => m_countLabel.Text = "?";

    IEnumerable<Wait> RollCoroutine()
    {
        m_isPlaying = true;
        var numbers = new List<int>();

        // Taken once: the roll counts frames of this length, however long they really take.
        var dt = Clock.RealDelta;
        for (float remaining = m_duration, untilChange = 0; remaining >= 0;)
        {
            yield return Wait.Frame;
            remaining -= dt;
            if (numbers.Count == 0)
            {
                numbers.AddRange(Enumerable.Range(m_minNumber, m_maxNumber - m_minNumber + 1));
                Dice.Shuffle(numbers);
            }
            if ((untilChange -= dt) > 0)
                continue;
            untilChange = m_changeDuration;
            var at = Dice.Range(0, numbers.Count);
            m_selectNumber = numbers[at];
            numbers.RemoveAt(at);
            m_countLabel.Text = $"{(m_addOrMultiple ? "X" : "+")}{m_selectNumber}";
        }

        m_isPlaying = false;
    }
}
