namespace Morlo;

/// <summary>Slows the particles on its node while a view scrolls fast, and switches the node off when they are over.</summary>
public sealed class SnowEffect : Component
{
    public required ScrollView m_scrollRect;

    protected override void OnFrame()
    {
        var snow = Node.Get<Particles>()!;
        snow.Pace = float.Lerp(snow.Pace, MathUtil.Fit(0, 1000, m_scrollRect.Velocity.Length(), 1, 0.1f), 5 * Clock.Delta);
        if (!snow.IsPlaying)
            Node.SetActive(false);
    }
}
