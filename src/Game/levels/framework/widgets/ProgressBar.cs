namespace Morlo.NoggleNS;

/// <summary>A bar that fills from the left.</summary>
public class ProgressBar : Component
{
    public Node m_imageRectTransform { get; private set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float m_value { get; private set; }

    /// <summary>Starts empty. Place it with <c>At</c>.</summary>
    public static ProgressBar Build(IPlaced parent, Color color, float width, float height) =>
        Build<ProgressBar>(parent, color, width, height);

    /// <summary>The same, as a bar of the level's own class.</summary>
    public static T Build<T>(IPlaced parent, Color color, float width, float height) where T : ProgressBar, new()
    {
        var frame = parent.Card(Palette.White).Named(nameof(ProgressBar)).Rounded().Sized(width, height);
        var fill = frame.Group("Track").Filling(1.5f * frame.OutlineWidth).Patch(color).Rounded().Filling();
        var bar = frame.Node.Add(new T { m_imageRectTransform = fill });
        bar.SetValue(0);
        return bar;
    }

    public void SetValue(float value)
    {
        m_value = Math.Clamp(value, 0, 1);
        m_imageRectTransform.AnchorMax = new Vector2(m_value, 1);
    }
}
