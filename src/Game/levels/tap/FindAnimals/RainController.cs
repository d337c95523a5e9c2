/*
 * Plays the rain when ShowRain is called. The main coroutine darkens the cloud and brings out the
 * worm, while two others run beside it for the drops and the water.
 */
namespace Morlo.NoggleNS.FindAnimals;

/// <summary>The cloud darkens, rain falls, the pool fills, and the worm comes out.</summary>
public sealed class RainController : Component
{
    public required Visual m_waterSpriteRenderer, m_cloudSpriteRenderer;
    public required Node[] m_dropGameObjects;
    public required Node m_wormGameObject;
    public required HiddenPoint m_hiddenPointInWorm;

    public event Action? m_onRainEvent, m_onWormEvent;

    public void ShowRain() => Run(RainCoroutine());

    protected override void OnStart() => m_wormGameObject.Hide();

    IEnumerable<Wait> RainCoroutine()
    {
        yield return Wait.Frame;
        m_onRainEvent?.Invoke();
        m_cloudSpriteRenderer.TintTo(new Color(0.5f, 0.5f, 0.5f), 1);
        yield return Wait.Seconds(0.1f);
        Run(ShowDropCoroutine(0.1f));
        Run(ShowWaterCoroutine(1.2f));
        // By now the last drops have been showing since 0.1 + 3 × 0.6 = 1.9 seconds, and the water
        // is full at 1.2 + 1 = 2.2, so the worm comes out to a filled pool.
        yield return Wait.Seconds(2.5f);
        m_wormGameObject.Show();
        m_onWormEvent?.Invoke();
        yield return m_wormGameObject.MoveBy(-0.8f, 0, 1);
        m_hiddenPointInWorm.Node.Show();
    }

    IEnumerable<Wait> ShowDropCoroutine(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var drop in m_dropGameObjects)
        {
            drop.Show();
            yield return Wait.Seconds(0.6f);
        }
    }

    IEnumerable<Wait> ShowWaterCoroutine(float delay)
    {
        yield return Wait.Seconds(delay);
        // Made transparent before it is shown, or it would appear at full strength before fading
        // in.
        m_waterSpriteRenderer.Faded(0).Show();
        m_waterSpriteRenderer.FadeTo(1, 1);
    }
}
