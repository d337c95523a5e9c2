/*
 * Lights the match and then the candle, each when the match input raises the flag for it. The
 * candle flame's active state doubles as the answer given by IsCandleLightUp.
 */
namespace Morlo.NoggleNS.LightUpTheCandleNS;

public sealed class LightUpTheCandle_Controller : Component
{
    public required LightUpTheCandle_MatchInput m_matchInput;
    public required Node m_matchFireGameObject, m_candleFireGameObject;

    public bool IsCandleLightUp() => m_candleFireGameObject.IsActive;

    protected override void OnStart() => Run(FireCoroutine());

    IEnumerable<Wait> FireCoroutine()
    {
        yield return Wait.Until(() => m_matchInput.m_shouldBeFired);
        m_matchFireGameObject.Show();
        Sounds.Fizz.Play();
        // The input tests for the candle only after the match has been struck, so the flames
        // cannot come in the other order.
        yield return Wait.Until(() => m_matchInput.m_isCollideWithCandle);
        m_candleFireGameObject.Show();
        Sounds.Sparkle.Play();
    }
}
