/*
 * Slides sideways to the X stored for its state and hands its clicks to the side bar, which
 * decides whether it goes out or in.
 */
namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>A bookmark that slides out to be read.</summary>
public sealed class EnterThePasswordOfThisBook_SideBarLabel : EnterThePasswordOfThisBook_Part
{
    /// <summary>
    /// Indexed by state: 0 is folded, 1 is out.
    /// </summary>
    public required float[] m_levelPostions;

    public void OnClick() => Node.GetAbove<EnterThePasswordOfThisBook_SideBar>()!.OnLabelClick(this);

    protected override Tween TweenTo(int state) =>
        Node.SlideTo(Node.AnchoredPosition with { X = m_levelPostions[state] }, k_seconds);

    protected override void OnStart()
    {
        base.OnStart();
        Node.Get<Button>()!.Clicked += OnClick;
    }
}
