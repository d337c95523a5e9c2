/*
 * Counts taps on blue, merges blue and yellow into green, then counts taps on green. OnTap only
 * changes the counts and raises m_isRight or m_hasWrong, and MainCoroutine polls those flags to
 * win or start over. OnDragEnd allows the merge once blue has its seven taps. StartOver undoes all
 * of this, so new state for an attempt has to be reset there too.
 */
using Morlo.NoggleNS.ClickBlueAndGreenNS;

namespace Morlo.NoggleNS;

/// <summary>Seven taps on blue, then seven on a green that must first be made of blue and yellow.</summary>
public sealed class GameLevel_ClickBlueAndGreen : NoggleGameLevel
{
    public const int k_taps = 7;

    public required Label m_greenCountLabel, m_blueCountLabel;
    public required ClickBlueAndGreen_Paper m_green, m_blue, m_yellow;

    int m_greenClickCount, m_blueClickCount;
    bool m_isRight, m_hasWrong;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (!m_isRight)
            yield return m_hasWrong ? Failures.ResetInPlace(0.5f, StartOver) : Wait.Frame;
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (m_isRight || levelItem is not ClickBlueAndGreen_Paper paper)
            return;
        paper.PlayClickAnimation();
        // The seventh tap on green wins. A tap on yellow, or an eighth on blue, falls through to
        // the last branch and is wrong.
        if (paper.m_colorName == NQ_ColorName.ColorName.Green)
            m_isRight = ++m_greenClickCount == k_taps;
        else if (paper.m_colorName == NQ_ColorName.ColorName.Blue && m_blueClickCount < k_taps)
            m_blueClickCount++;
        else
            m_hasWrong = true;
        ShowCounts();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // Until blue has exactly seven taps, a dropped paper just goes back without a mark.
        if (levelItem is ClickBlueAndGreen_Paper && m_blueClickCount == k_taps && !m_green.Node.IsActive)
            Run(levelItem.TryDrop(() => m_blue.Overlaps(m_yellow), MergeCoroutine, Drops.GoHomeQuietly));
        else
            MoveBack(levelItem, showWrong: false);
    }

    IEnumerable<Wait> MergeCoroutine()
    {
        m_blue.SnapTo(m_green);
        m_yellow.SnapTo(m_green);
        // Leaves both papers in view at green's place before they are swapped for it.
        yield return Wait.Seconds(0.3f);
        m_green.Node.BringToFront();
        m_green.Show();
        m_blue.Hide();
        m_yellow.Hide();
    }

    void StartOver()
    {
        m_hasWrong = false;
        m_greenClickCount = m_blueClickCount = 0;
        ShowCounts();

        // A wrong tap can land during the merge, which has switched both papers off.
        foreach (var paper in new[] { m_blue, m_yellow })
        {
            paper.Show();
            paper.ResetToDefaultTransform();
            paper.EnableInput();
        }

        // Also opens the way to a new merge, which OnDragEnd refuses while green is active.
        m_green.Hide();
    }

    void ShowCounts() => (m_blueCountLabel.Text, m_greenCountLabel.Text) = ($"{m_blueClickCount}", $"{m_greenClickCount}");
}
