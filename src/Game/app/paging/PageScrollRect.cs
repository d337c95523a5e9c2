using Morlo;

namespace MrlGame;

/// <summary>A scroll view that rests on one whole page at a time, and turns a page for a swipe.</summary>
public sealed class PageScrollRect : ScrollView
{
    /// <summary>Screen pixels a second.</summary>
    const float k_swipeVelocity = 1000;

    /// <summary>The view's units a second. Any faster, the content would fly past its page when it is let go.</summary>
    const float k_maxVelocity = 2000;

    public readonly List<PageViewItem> m_pageViewItemList = [];

    readonly VelocityRecorder m_velocityRecorder = new();
    PageViewItem? m_dragStartPageViewItem;
    Pointer? m_finger;

    public event Action<PageViewItem?>? m_onCurrentPageViewItemChangedEvent;

    public PageViewItem? m_currentPageViewItem { get; private set; }

    // A page is as large as the view, so the way to it also leads back from beyond either end.
    protected override Vector2 WayToRest => IsElastic ? CalculateCurrentPageOffset() : base.WayToRest;

    /// <summary>A sideways view that fills its parent and clips its pages.</summary>
    public static PageScrollRect Build(Node parent)
    {
        var view = parent.Group("Pages").Filling().With(new Mask());
        var content = view.Group("Content").Anchored(0, 0.5f).Pivoted(0, 0.5f);
        content.Add(new HorizontalPageLayoutGroup { m_row = content.Add(new Row { FitsWidth = true, FitsHeight = true }) });
        return view.Add(new PageScrollRect { Content = content, IsHorizontal = true, IsVertical = false });
    }

    public void UpdatePageList()
    {
        Content.Get<HorizontalPageLayoutGroup>()?.Arrange();
        m_pageViewItemList.Clear();
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Get<PageViewItem>() is not { Node.IsActive: true } page)
                continue;
            page.SetPageIndex(i);
            m_pageViewItemList.Add(page);
        }

        if (m_currentPageViewItem == null || !m_pageViewItemList.Contains(m_currentPageViewItem))
            TurnTo(GetClosestPageViewItem());
    }

    public void ResetPageList()
    {
        m_pageViewItemList.Clear();
        m_currentPageViewItem = null;
    }

    public PageViewItem? GetClosestPageViewItem() =>
        m_pageViewItemList.MinBy(page => Vector2.Distance(GetRelativeToViewPos(page), GetViewBounds().Center));

    /// <summary>In the view's own space, as the other measures here are.</summary>
    public Box GetContentBounds() => Box.Spanning(Node.ToLocal(Content.Bounds.Min), Node.ToLocal(Content.Bounds.Max));

    public Box GetViewBounds() => Node.Rect;

    public Vector2 GetRelativeToViewPos(PageViewItem page) => Content.LocalPosition + page.Node.LocalPosition;

    public Vector2 CalculateCurrentPageOffset() => m_currentPageViewItem == null ? Vector2.Zero : WayTo(m_currentPageViewItem);

    public void SetCurrentPage(int pageIndex, bool instant)
    {
        var page = m_pageViewItemList[pageIndex];
        if (instant && page != m_currentPageViewItem)
        {
            StopMoving();
            Content.AnchoredPosition += WayTo(page);
        }

        TurnTo(page);
    }

    public override void OnBeginDrag(Pointer pointer)
    {
        base.OnBeginDrag(pointer);
        m_velocityRecorder.StartRecord();
        (m_finger, m_dragStartPageViewItem) = (pointer, m_currentPageViewItem);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (pointer != m_finger)
            return;
        base.OnDrag(pointer);
        m_velocityRecorder.AddData(pointer.Delta, Clock.RealTime);
        TurnTo(GetClosestPageViewItem());
    }

    public override void OnEndDrag(Pointer pointer)
    {
        if (pointer != m_finger)
            return;
        base.OnEndDrag(pointer);
        m_velocityRecorder.StopRecord();
        TurnTo(GetSwipedPage() ?? GetClosestPageViewItem());
        (m_finger, m_dragStartPageViewItem) = (null, null);
    }

    public override void OnScroll(float notches) { }

    protected override void OnStart() => UpdatePageList();

    protected override void OnAnimate()
    {
        if (m_currentPageViewItem == null)
            return;
        // Nothing glides: the only motion after a release is the spring towards the page.
        if (!IsDragging && (!IsElastic || WayToRest == Vector2.Zero))
            StopMoving();
        base.OnAnimate();
        if (IsDragging)
            Velocity = Vector2.Zero.Towards(Velocity, k_maxVelocity);
    }

    Vector2 WayTo(PageViewItem page) => GetViewBounds().Center - GetRelativeToViewPos(page);

    PageViewItem? GetSwipedPage()
    {
        var start = m_dragStartPageViewItem == null ? -1 : m_pageViewItemList.IndexOf(m_dragStartPageViewItem);
        var step = m_velocityRecorder.m_swipeType switch
        {
            VelocityRecorder.SwipeType.Left => 1,
            VelocityRecorder.SwipeType.Right => -1,
            _ => 0,
        };
        return start >= 0 && step != 0 && m_velocityRecorder.m_velocity > k_swipeVelocity
            ? m_pageViewItemList[Math.Clamp(start + step, 0, m_pageViewItemList.Count - 1)]
            : null;
    }

    void TurnTo(PageViewItem? page)
    {
        if (page == m_currentPageViewItem)
            return;
        m_currentPageViewItem = page;
        m_onCurrentPageViewItemChangedEvent?.Invoke(page);
    }
}
