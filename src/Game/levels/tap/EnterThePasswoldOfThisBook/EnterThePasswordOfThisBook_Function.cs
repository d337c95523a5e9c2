/*
 * Resizes a panel to the height stored for its state; a click goes up to the controller, which
 * picks the state and moves the chart with it.
 */
namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>The panel that its button unfolds and folds.</summary>
public sealed class EnterThePasswordOfThisBook_Function : EnterThePasswordOfThisBook_Part
{
    public required Node m_targetHeightRectTransform;
    /// <summary>
    /// Indexed by state, so it needs entries for 0 and 1.
    /// </summary>
    public required float[] m_levelHeights;

    public void OnClick() => Node.GetAbove<EnterThePasswordOfThisBook_Controller>()!.OnFunctionClick();

    protected override Tween TweenTo(int state) =>
        m_targetHeightRectTransform.ResizeTo(m_targetHeightRectTransform.Size with { Y = m_levelHeights[state] }, k_seconds);

    protected override void OnStart()
    {
        base.OnStart();
        Node.GetBelow<Button>()!.Clicked += OnClick;
    }
}
