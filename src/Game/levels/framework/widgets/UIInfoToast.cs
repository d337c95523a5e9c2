namespace Morlo.NoggleNS;

/// <summary>
/// A speech bubble that pops up at a point and goes away by itself, on real time so that panels can use it too.
/// </summary>
public sealed class UIInfoToast : Component
{
    const float k_widest = 600, k_narrowest = 100, k_height = 100, k_margin = 30, k_tail = 36;

    static readonly List<UIInfoToast> s_enabledToasts = [];

    public required Info m_leftStartInfo, m_rightStartInfo;
    public required SortingGroup m_canvas;
    public float m_duration = 1;

    /// <summary>The sorting order that toasts stack up from; above a panel's when it belongs to one.</summary>
    public int m_baseOrder;

    Info? m_currentInfo;
    Vector2 m_targetWorldPosition;

    /// <summary>Keeps the tip of the tail on the target while the bubble grows and shrinks.</summary>
    bool m_syncStartPos;

    /// <param name="hangs">Below the point rather than above it.</param>
    public static UIInfoToast Build(IPlaced parent, string term, bool hangs = false)
    {
        var node = parent.PixelGroup("Toast").Hidden();
        Info Variant(float side)
        {
            var up = hangs ? -1 : 1;
            var bubble = node.Card(Palette.White).Pivoted(0.5f + side / 2, hangs ? 1 : 0).At(side * 64, up * k_tail);
            Vector2[] tail = [new(-22, up * (k_tail + 4)), new(0, 0), new(22, up * (k_tail + 4))];
            var tip = bubble.Group("Tail").Anchored(0.5f + side / 2, hangs ? 1 : 0).At(-side * 64, -up * k_tail);
            var fill = tip.Stroke([.. tail, new(18, up * (k_tail + 10)), new(-18, up * (k_tail + 10))]);
            (fill.Inside, fill.Thickness) = (Palette.White, 0);
            tip.Stroke(tail);
            return new Info(bubble, bubble.Words(term, 40).Filling(k_margin, 10, k_margin, 10), tip);
        }

        return node.Add(new UIInfoToast
        {
            m_leftStartInfo = Variant(-1),
            m_rightStartInfo = Variant(1),
            m_canvas = node.Add<SortingGroup>(),
        });
    }

    /// <summary>Does nothing while it is still up.</summary>
    public void Show(Vector2 worldPosition)
    {
        if (Node.IsActive)
            return;
        m_syncStartPos = false;
        Node.SetActive(true);
        Run(ShowCoroutine(worldPosition));
    }

    protected override void OnEnable() => s_enabledToasts.Add(this);

    protected override void OnFrame() => m_canvas.Order = m_baseOrder + s_enabledToasts.IndexOf(this) + 1;

    protected override void OnDisable() => s_enabledToasts.Remove(this);

    protected override void OnLateFrame()
    {
        if (m_currentInfo != null && m_syncStartPos)
            Position += m_targetWorldPosition - m_currentInfo.toastStartTransform.Position;
    }

    // The node's pivot is the tip of the tail, so the bubble grows out of the point.
    IEnumerable<Wait> ShowCoroutine(Vector2 target)
    {
        var info = target.X > 0 ? m_rightStartInfo : m_leftStartInfo;
        m_leftStartInfo.root.SetActive(info == m_leftStartInfo);
        m_rightStartInfo.root.SetActive(info == m_rightStartInfo);
        (Position, Node.Opacity) = (target, 0);
        info.root.Sized(k_widest, k_height);

        // The words lay themselves out before the bubble is fitted to them.
        yield return Wait.Frame;
        yield return Wait.Frame;
        info.root.Sized(Math.Clamp(info.label.PreferredSize().X + 2 * k_margin + 2, k_narrowest, k_widest), k_height);
        (m_currentInfo, m_targetWorldPosition, m_syncStartPos) = (info, target, true);
        var fullScale = Node.Scale;
        Node.Scale = fullScale / 10;
        Node.FadeTo(1, 0.15f).OnRealTime();
        yield return Node.ScaleTo(fullScale, 0.15f).OnRealTime();
        m_syncStartPos = false;
        yield return Wait.RealSeconds(m_duration);
        Node.FadeTo(0, 0.15f).OnRealTime();
        m_syncStartPos = true;
        yield return Node.ScaleTo(fullScale / 10, 0.25f).OnRealTime();
        Node.Scale = fullScale;
        Node.SetActive(false);
    }

    /// <summary>A bubble whose tail is at its left or at its right end.</summary>
    /// <param name="toastStartTransform">The tip of the tail, which touches the target.</param>
    public sealed record Info(Node root, Label label, Node toastStartTransform);
}
