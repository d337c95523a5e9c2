namespace Morlo;

/// <summary>The pin on the last unlocked level.</summary>
public sealed class LevelIndicator : Component
{
    const float k_restingY = 52;

    public required Node m_pin;

    public static LevelIndicator Build(Node parent)
    {
        var node = parent.Group("Indicator").Hidden();
        return node.Add(new LevelIndicator { m_pin = node.Picture(Art.Load("meta/map/marker.svg")).StandingAt(0, k_restingY) });
    }

    public void Play() => Node.SetActive(true);

    public void Stop() => Node.SetActive(false);

    // It hops for a while and then rests, so that a map left alone is not painted again.
    protected override void OnEnable()
    {
        m_pin.KillTweens();
        m_pin.At(0, k_restingY).SlideTo(new Vector2(0, k_restingY + 34), 0.3f).ToAndFro(10);
    }
}
