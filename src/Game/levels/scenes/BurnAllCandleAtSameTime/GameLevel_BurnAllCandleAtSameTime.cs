/*
 * Lights an unlit candle when the match's head comes near it, and in the other frames tests for
 * the end. The first flame to go out starts a short grace: if all candles have burnt out by its
 * end the level is won, otherwise they are paused and the level restarts.
 */
using Morlo.NoggleNS.BurnAllCandleAtSameTimeNS;

namespace Morlo.NoggleNS;

/// <summary>The candles must be lit longest first, each when the others have burnt down to its length.</summary>
public sealed class GameLevel_BurnAllCandleAtSameTime : NoggleGameLevel
{
    const float k_matchReach = 0.5f, k_grace = 0.25f;

    public required List<BurnAllCandleAtSameTime_Candle> m_candles;
    public required Node m_matchHeadTransform;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        float? checkStartTime = null;
        while (true)
        {
            // A frame that lights a candle tests nothing else.
            if (!LightCandle())
            {
                // A flame goes out 0.3 seconds after its candle has burnt out, so with the grace
                // of 0.25 the others have about 0.55 in all. Only the first such flame sets the
                // time.
                if (m_candles.Exists(static candle => candle.m_isBurnOut && !candle.m_fireGameObject.IsActive))
                    checkStartTime ??= Clock.Time;
                // Tested before the grace, so a last candle that burns out in the frame where the
                // grace ends still wins.
                if (m_candles.TrueForAll(static candle => candle.m_isBurnOut))
                    break;
                // While checkStartTime is null this comparison is false.
                if (Clock.Time - checkStartTime > k_grace)
                {
                    m_candles.ForEach(candle => candle.PauseBurn());
                    yield return Failures.Restart(2);
                    yield break;
                }
            }

            yield return Wait.Frame;
        }

        LockInput();
        yield return Wait.Seconds(0.1f);
        m_candles.ForEach(candle => candle.StopBurn());
        yield return Win();
    }

    /// <returns>Whether it lit one.</returns>
    bool LightCandle()
    {
        var candle = m_candles.Find(candle =>
            !candle.m_isBurn && candle.m_headTransform.PivotDistanceTo(m_matchHeadTransform) <= k_matchReach);
        candle?.StartBurn();
        return candle != null;
    }
}
