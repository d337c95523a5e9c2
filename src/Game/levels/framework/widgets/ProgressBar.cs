namespace Morlo.NoggleNS;

/// <summary>A bar that fills from the left.</summary>
public sealed class ProgressBar : Component
{
    public required Node m_imageRectTransform;

    /// <summary>From 0 to 1.</summary>
    public float m_value { get; private set; }

    /// <summary>Starts empty. Place it with <c>At</c>.</summary>
    public static ProgressBar Build(IPlaced parent, Color color, float width, float height)
    {
        var frame = parent.Card(Palette.White).Named(nameof(ProgressBar)).Rounded().Sized(width, height);
        var fill = frame.Group("Track").Filling(1.5f * frame.OutlineWidth).Patch(color).Rounded().Filling();
        var bar = frame.Node.Add(new ProgressBar { m_imageRectTransform = fill });
        bar.SetValue(0);
        return bar;
    }

    public void SetValue(float value)
    {
        m_value = Math.Clamp(value, 0, 1);
        m_imageRectTransform.AnchorMax = new Vector2(m_value, 1);
    }
}
