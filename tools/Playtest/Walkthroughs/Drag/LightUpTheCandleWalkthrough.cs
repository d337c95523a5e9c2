/*
 * Strokes the match to the candle in one gesture, by way of the wet box in Tempt and a fixed line
 * along Y in Solve.
 */
namespace Quovanel.Playtest;

public sealed class LightUpTheCandleWalkthrough : Walkthrough<GameLevel_LightUpTheCandle>
{
    protected override void Tempt(Playtester player, GameLevel_LightUpTheCandle level)
    {
        var box = player.Find("wet-box").Center;
        player.Stroke(0.4f, player.Aim(level.m_matchItem), box, box + Vector2.UnitX, box - Vector2.UnitX, AtWick(level));
    }

    protected override void Solve(Playtester player, GameLevel_LightUpTheCandle level) =>
        player.Stroke(0.5f, player.Aim(level.m_matchItem), new Vector2(-3.8f, 3), new Vector2(-3.8f, 6), AtWick(level));

    /// <summary>
    /// Gives the point for the match's centre that brings its head to the candle head: with wick 5,
    /// centre 2 and head 3, it is 4.
    /// </summary>
    static Vector2 AtWick(GameLevel_LightUpTheCandle level)
    {
        var match = level.m_controller.m_matchInput;
        return match.m_candleHeadRectTransform.Center + match.Node.Center - match.m_matchHeadRectTransform.Center;
    }
}
