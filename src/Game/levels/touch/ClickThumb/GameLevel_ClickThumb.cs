/*
 * Counts the taps on the thumb twice, once truly and once for the label, and lets the label fall
 * behind. OnTap keeps both counts, and OnPassClick judges the true one.
 */
namespace Morlo.NoggleNS;

/// <summary>Exactly ten taps are wanted, and the counter misses some.</summary>
public sealed class GameLevel_ClickThumb : AnswerLevel
{
    const int k_wanted = 10, k_mostShown = 99;

    public required Label m_countLabel;
    public required Button m_passButton;
    public required NQ_LevelItem m_thumbLevelItem;

    /// <summary>After each tap, with whether the counter missed it.</summary>
    public Action<bool>? m_onCounted;

    int m_clickCount, m_labelShowClickCount, m_fakeNumber;

    protected override void OnStart()
    {
        base.OnStart();
        m_passButton.Clicked += OnPassClick;
        // Drawn once for the level; a wrong answer clears the counts but keeps this number.
        m_fakeNumber = Dice.Range(5, 8);
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem != m_thumbLevelItem)
            return;
        m_clickCount++;
        // With 6 drawn, taps 3 and 6 each have an even chance of being missed. If tap 3 was
        // counted, the label stands at 5 on tap 6 and isOverdue forces a miss. Ten taps therefore
        // show as 8 or 9.
        var dozes = (m_clickCount == m_fakeNumber || m_clickCount == m_fakeNumber / 2) && Dice.Value > 0.5f;
        var isOverdue = m_clickCount >= m_fakeNumber && m_labelShowClickCount + 1 == m_clickCount;
        if (!dozes && !isOverdue && ++m_labelShowClickCount <= k_mostShown)
            m_countLabel.Text = $"{m_labelShowClickCount}";
        m_onCounted?.Invoke(dozes || isOverdue);
    }

    void OnPassClick()
    {
        m_isRight = m_clickCount == k_wanted;
        if (m_isRight)
            return;
        Wrong();
        (m_clickCount, m_labelShowClickCount, m_countLabel.Text) = (0, 0, "0");
    }
}
