namespace MrlGame;

/// <summary>Makes every page below its node as large as the view above it, and switches off whatever is not a page.</summary>
public sealed class HorizontalPageLayoutGroup : Component
{
    /// <summary>On the same node; it has the padding and the spacing.</summary>
    public required Row m_row;

    public void Arrange()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Get<PageViewItem>() == null)
                child.Hide();
            else
                child.Size = Node.Parent!.Size;
        }

        m_row.Arrange();
    }

    protected override void OnLayout() => Arrange();
}
