namespace MrlGame;

/// <summary>Marks a child of a <see cref="PageScrollRect"/>'s content as a page.</summary>
public sealed class PageViewItem : Component
{
    /// <summary>Its position among the content's children.</summary>
    public int m_pageIndex { get; private set; }

    public void SetPageIndex(int index) => m_pageIndex = index;
}
