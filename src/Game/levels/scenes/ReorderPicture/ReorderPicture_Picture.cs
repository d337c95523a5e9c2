/*
 * Turns a finger's drag into the movement of one card, with the controller's leave, and eases its
 * frame to a larger size while it is held. m_defaultLocalPosition is the card's slot: it is read
 * from the layout at the start, then exchanged by the controller on a swap, and GoHome slides the
 * card there.
 */
namespace Morlo.NoggleNS.ReorderPictureNS;

public sealed class ReorderPicture_Picture : Component, IDragHandler
{
    const float k_selectedScale = 1.2f, k_easeRate = 16;

    public required Node m_ctrlTransform;
    public required Image[] m_renderers;
    public Vector2 m_defaultLocalPosition;

    bool m_isSelected;

    /// <summary>Which picture of the story it shows, from 0.</summary>
    public int m_order { get; private set; }

    /// <summary>Grows along the rows of slots, top row first.</summary>
    public float SlotKey => 5 * m_defaultLocalPosition.X - 100 * m_defaultLocalPosition.Y;

    /// <summary>
    /// The card has to sit below the controller's node, or the lookup finds nothing.
    /// </summary>
    ReorderPicture_Controller m_controller => Node.GetAbove<ReorderPicture_Controller>()!;

    public void SetPicture(int order, Picture[] layers)
    {
        m_order = order;
        foreach (var (renderer, layer) in m_renderers.Zip(layers))
            renderer.Picture = layer;
    }

    public void SetSelected(bool selected)
    {
        m_isSelected = selected;
        Node.BringToFront();
    }

    public Tween GoHome(float seconds)
    {
        Node.BringToFront();
        return this.MoveTo(Node.Parent!.ToWorld(m_defaultLocalPosition), seconds);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!m_controller.CanDrag(this))
            return;
        if (!m_isSelected)
            m_controller.SelectPicture(this);
        // Moves by the finger's step in world units instead of jumping to the finger, so the card
        // stays held where it was gripped.
        var delta = pointer.World - Screen.ToWorld(pointer.Position - pointer.Delta);
        GameUtility.ClampPointPosition(Node.Bounds, m_controller.Node.Bounds, ref delta, Node.Bounds.Width);
        Position += delta;
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (m_isSelected)
            m_controller.OnDropCompleted(this, moveBack: false);
    }

    protected override void OnStart() => m_defaultLocalPosition = Node.LocalPosition;

    protected override void OnFrame()
    {
        var goal = m_isSelected ? k_selectedScale : 1;
        // Covers a share of the remaining way each frame: at 60 frames a second about 0.27, so
        // from 1 towards 1.2 the first step reaches 1.053. The next line ends the approach, which
        // would otherwise only creep closer.
        var scale = float.Lerp(m_ctrlTransform.Scale.X, goal, k_easeRate * Clock.Delta);
        m_ctrlTransform.Scale = new Vector2(Math.Abs(scale - goal) < 0.001f ? goal : scale);
        // Catches a card still selected though no finger is down, and sends it home without a
        // swap. After an ordinary drop m_isSelected is already false.
        if (m_isSelected && !NoggleGameLevel.IsPlayerTouchScreen())
            m_controller.OnDropCompleted(this, moveBack: true);
    }
}
