namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>Moves the panel and the chart together.</summary>
public sealed class EnterThePasswordOfThisBook_Controller : Component
{
    public required EnterThePasswordOfThisBook_PlotBar m_plotBar;
    public required EnterThePasswordOfThisBook_Function m_function;

    public void OnFunctionClick()
    {
        if (m_plotBar.IsAnimating() || m_function.IsAnimating())
            return;
        var state = m_function.m_currentLevel == 0 ? 1 : 0;
        m_function.ShowLevel(state);
        m_plotBar.ShowLevel(state);
    }
}
