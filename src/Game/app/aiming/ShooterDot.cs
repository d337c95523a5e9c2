namespace Morlo.AimNS;

public sealed class ShooterDot : Component
{
    public required Visual m_visual;

    /// <summary>Along the path.</summary>
    public float distance;

    /// <summary>An outlined bead, measured in world units.</summary>
    public static Template<ShooterDot> Template { get; } = new(node => node.Sized(0.17f, 0.17f).Add(new ShooterDot
    {
        m_visual = node.Add(new Plate { OutlineColor = Palette.Ink, OutlineWidth = 0.035f }).Rounded(),
    }));
}
