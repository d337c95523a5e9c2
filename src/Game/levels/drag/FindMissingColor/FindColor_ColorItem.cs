/*
 * Follows the one finger that holds the swatch and shows whether it is held. The controller
 * decides whether it may be picked up and what a drop means; each drop, finished or cut short,
 * reaches it through Drop.
 */
namespace Morlo.NoggleNS.FindColorNS;

/// <summary>A swatch. It belongs to the finger that picked it up, and swells while it is held.</summary>
public sealed class FindColor_ColorItem : Component, IDragHandler
{
    const float k_heldScale = 1.2f;

    public required Image m_renderer;
    public required Picture m_onboardMat, m_dragMat;
    public bool m_isTargetColor;

    Pointer? m_finger;
    Vector2 m_grip;

    public Vector2 m_defaultLocalPosition { get; private set; }

    public bool m_isSelected => m_finger != null;

    /// <summary>
    /// Looked up on use, because the scene makes the swatches before it adds the controller above
    /// them.
    /// </summary>
    FindColor_Controller m_controller => Node.GetAbove<FindColor_Controller>()!;

    public void OnDrag(Pointer pointer)
    {
        // Selecting makes CanDragColorItem false, so the finger is taken once and a second one
        // can't steal the swatch.
        if (m_controller.CanDragColorItem())
        {
            m_controller.SelectColorItem(this);
            (m_finger, m_grip) = (pointer, Screen.ToWorld(pointer.PressPosition) - Position);
        }

        if (pointer != m_finger)
            return;
        var delta = pointer.World - m_grip - Position;
        // Trims the step before it is applied, to hold the swatch to the view.
        GameUtility.ClampPointPosition(Node.Bounds, m_controller.m_viewRectTransform.Bounds, ref delta, Node.Bounds.Width);
        Position += delta;
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer == m_finger)
            Drop(moveBack: pointer.Phase == TouchPhase.Cancelled);
    }

    protected override void OnStart() => m_defaultLocalPosition = Node.AnchoredPosition;

    protected override void OnFrame()
    {
        // Catches a finger that has lifted without OnEndDrag having cleared it.
        if (m_finger is { HasLifted: true })
            Drop(moveBack: true);
        m_renderer.Picture = m_isSelected ? m_dragMat : m_onboardMat;
        var (scale, target) = (m_renderer.Node.Scale, new Vector2(m_isSelected ? k_heldScale : 1));
        // At 60 frames a second each frame covers 16 / 60, about 27%, of what is left: 1 becomes
        // 1.053 on the way to 1.2. The last 0.001 is skipped, as Lerp alone would only creep
        // closer.
        m_renderer.Node.Scale = Vector2.Distance(scale, target) < 0.001f ? target : Vector2.Lerp(scale, target, Clock.Delta * 16);
    }

    void Drop(bool moveBack)
    {
        m_finger = null;
        m_controller.OnDropCompleted(this, moveBack);
    }
}
