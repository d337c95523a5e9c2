namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>Moves the panel and the chart together, and folds the bookmarks away so that every bar can be read.</summary>
public sealed class EnterThePasswordOfThisBook_Controller : Component
{
    public required EnterThePasswordOfThisBook_PlotBar m_plotBar;
    public required EnterThePasswordOfThisBook_Function m_function;
    public required EnterThePasswordOfThisBook_SideBar m_bookmarks;

    public void OnFunctionClick()
    {
        if (m_plotBar.IsAnimating() || m_function.IsAnimating())
            return;
        var state = m_function.m_currentLevel == 0 ? 1 : 0;
        m_function.ShowLevel(state);
        m_plotBar.ShowLevel(state);
        m_bookmarks.FoldAll();
    }
}
