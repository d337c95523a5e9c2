namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>One bar of the chart. It bounces to its height.</summary>
public sealed class EnterThePasswordOfThisBook_PlotBarPlot : EnterThePasswordOfThisBook_Part
{
    public required float[] m_levelHeights;

    public override void ShowLevel(int state) => Move(state);

    protected override Tween TweenTo(int state) =>
        Node.ResizeTo(Node.Size with { Y = m_levelHeights[state] }, k_seconds).Eased(Ease.OutBounce);
}
