/*
 * Passes each state change on to the bars in its list.
 */
namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>The bar chart.</summary>
public sealed class EnterThePasswordOfThisBook_PlotBar : Component
{
    public List<EnterThePasswordOfThisBook_PlotBarPlot> m_plots = [];

    public bool IsAnimating() => m_plots.Any(plot => plot.IsAnimating());

    public void SetState(int state) => m_plots.ForEach(plot => plot.SetState(state));

    /// <summary>
    /// Bars bounce again even for the state they already show, so a call during a bounce is
    /// dropped.
    /// </summary>
    public void ShowLevel(int state)
    {
        if (!IsAnimating())
            m_plots.ForEach(plot => plot.ShowLevel(state));
    }
}
