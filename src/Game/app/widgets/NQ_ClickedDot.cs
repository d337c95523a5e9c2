namespace Morlo;

/// <summary>A little spray where a finger tapped. It is shown once and then removes itself.</summary>
public sealed class NQ_ClickedDot : Component
{
    public required Particles m_particleSystem;

    /// <summary>The same size on the screen under any camera. It sorts as its parent does.</summary>
    public static Template<NQ_ClickedDot> Template { get; } = new(node => node.Add(new NQ_ClickedDot
    {
        m_particleSystem = node.Group("Spray").Scaled(Screen.UnitsPerPixel / node.WorldScale.Y).Add(new Particles
        {
            Burst = 9,
            Lifetime = (0.3f, 0.42f),
            Speed = (320, 460),
            Drag = 5,
            Size = (20, 30),
            EndScale = 0.3f,
            Colors = [Palette.Yellow, Palette.Orange],
            IsRealTime = true,
        }),
    }));

    public void Show() => Run(ShowCoroutine());

    IEnumerable<Wait> ShowCoroutine()
    {
        yield return Wait.Frame;
        m_particleSystem.Play();
        yield return Wait.While(() => m_particleSystem.IsPlaying);
        Node.Destroy();
    }
}
