/*
 * Polls the break detection until it reports a break, then swaps the whole record for the broken
 * one and wins. The click count only feeds the label.
 */
namespace Morlo.NoggleNS;

/// <summary>The counter decides nothing: the record itself can be broken.</summary>
public sealed class GameLevel_BreakRecord : PolledLevel
{
    public required Button m_button;
    public required Label m_countLabel;
    public required ClickToBreakDetection m_breakDetection;
    public required Node m_normalStateGameObject, m_breakStateGameObject;

    int m_clickCount;

    protected override void OnStart()
    {
        base.OnStart();
        // Incremented before it is shown, so the first click reads 1.
        m_button.Clicked += () => m_countLabel.Text = $"{++m_clickCount}";
    }

    protected override bool IsSolved => m_breakDetection.m_isBreak;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_normalStateGameObject.Hide();
        m_breakStateGameObject.Show();
        yield return Win();
    }
}
