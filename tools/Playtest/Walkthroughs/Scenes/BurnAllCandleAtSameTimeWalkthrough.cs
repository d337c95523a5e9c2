/*
 * Carries one match along the candles, in reverse list order in Tempt and in list order in Solve,
 * which holds back at each candle until the first has burnt down to match it.
 */
using Morlo.NoggleNS.BurnAllCandleAtSameTimeNS;

namespace Quovanel.Playtest;

public sealed class BurnAllCandleAtSameTimeWalkthrough : Walkthrough<GameLevel_BurnAllCandleAtSameTime>
{
    protected override void Tempt(Playtester player, GameLevel_BurnAllCandleAtSameTime level)
    {
        player.Grab(level.m_matchHeadTransform.Position);
        foreach (var candle in Enumerable.Reverse(level.m_candles))
            player.Carry(candle.m_headTransform.Position);
        player.LetGo();
        player.Wait(8);
    }

    protected override void Solve(Playtester player, GameLevel_BurnAllCandleAtSameTime level)
    {
        player.Grab(level.m_matchHeadTransform.Position);
        foreach (var candle in level.m_candles)
        {
            // Waits 0.8 short of the wick, so as not to touch it early.
            player.Carry(candle.m_headTransform.Position - new Vector2(0.8f, 0));
            // The first candle is compared with itself and passes at once; one at 2.0 is lit when
            // the first drops below 2.1.
            player.WaitUntil(() => WaxLeft(level.m_candles[0]) < WaxLeft(candle) + 0.1f);
            player.Carry(candle.m_headTransform.Position, 0.2f);
        }

        player.Carry(new Vector2(1, 1.2f));
        player.LetGo();
    }

    static float WaxLeft(BurnAllCandleAtSameTime_Candle candle) => candle.m_maskMoveTransform.LocalPosition.Y;
}
