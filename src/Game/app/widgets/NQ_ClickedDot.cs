namespace Morlo;

/// <summary>A ripple and a little spray where a finger tapped. It is shown once and then removes itself.</summary>
public sealed class NQ_ClickedDot : Component
{
    public required Particles m_particleSystem;
    public required Plate m_ripple;

    /// <summary>The same size on the screen under any camera. It sorts as its parent does.</summary>
    public static Template<NQ_ClickedDot> Template { get; } = new(Build);

    public void Show() => Run(ShowCoroutine());

    static NQ_ClickedDot Build(Node node)
    {
        var pixels = node.Group("Pixels").Scaled(Screen.UnitsPerPixel / node.WorldScale.Y);
        return node.Add(new NQ_ClickedDot
        {
            m_ripple = pixels.Group("Ripple").Add(new Plate { Color = Color.Clear, OutlineColor = Palette.Orange }).Rounded(),
            m_particleSystem = pixels.Group("Spray").Add(new Particles
            {
                Burst = 12,
                Lifetime = (0.32f, 0.42f),
                Speed = (420, 580),
                Drag = 5,
                Size = (18, 28),
                EndScale = 0.3f,
                Colors = [Palette.Yellow, Palette.Orange],
                IsRealTime = true,
            }),
        });
    }

    IEnumerable<Wait> ShowCoroutine()
    {
        yield return Wait.Frame;
        m_ripple.Animate(0.3f, t => m_ripple.Sized(new Vector2(40 + 100 * t)).OutlineWidth = 20 * (1 - t)).OnRealTime();
        m_particleSystem.Play();
        yield return Wait.While(() => m_particleSystem.IsPlaying);
        Node.Destroy();
    }
}
