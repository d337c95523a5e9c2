/*
 * Lays out three candles of 6, 4 and 2 stripes, a lit match to drag, and the ticks and rings that
 * hint at when to light the next candle. Compose hands the candles and the match's head to the
 * level, which does the lighting and judging. The hints only watch how far the candles' tops have
 * come down. The longest candle must stay first in the list, since both ticks and rings measure by
 * candles[0].
 */
using Morlo.NoggleNS.BurnAllCandleAtSameTimeNS;

namespace Morlo.NoggleNS;

public sealed class BurnAllCandleAtSameTimeScene : LevelScene
{
    const float k_stripe = 82 * Stage.Pixel;

    /// <summary>Seconds by which the shorter candles beat a stripe a second: a hand is more often late than early.</summary>
    const float k_allowance = 0.15f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("attic"));
        // Lit 2 and 4 seconds after the longest, the shorter two both end at about 5.85 seconds
        // against its 6, so a hand that is 0.15 late hits the end exactly.
        List<BurnAllCandleAtSameTime_Candle> candles =
        [
            Candle(stage, 6, seconds: 6).At(-2.576f, 1.9f),
            Candle(stage, 4, seconds: 4 - k_allowance).At(-0.076f, 3.84f),
            Candle(stage, 2, seconds: 2 - k_allowance).At(2.5f, 5.67f),
        ];
        // Ticks as each stripe goes. Taking off 0.01 keeps a rounding error at the full length,
        // such as 6.000001, from counting as a seventh stripe.
        stage.Watch(() => MathF.Ceiling(StripesLeft(candles[0]) - 0.01f), _ => Sounds.Tick.Play());
        foreach (var candle in candles[1..])
            RingWhenDue(stage, candle, longest: candles[0]);
        var dark = stage.Patch(Color.Hex(0x1d1b45)).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Faded(0);
        stage.Picture(Cast.Owl["asleep"]).Height(2.2f).StandingAt(-2.3f, 6.4f).Reacting();
        var match = stage.Item(Cast.Match["lit"]).Height(2.4f).At(2.2f, 0.75f).Turned(74).Draggable();

        stage.WhenRight(() =>
        {
            Sounds.Blow.Play();
            match.SetLook("burnt");
            dark.FadeTo(0.55f, 0.3f);
        });
        // The point belongs to the match, so the level measures from its head however it is
        // dragged or turned.
        return new GameLevel_BurnAllCandleAtSameTime { m_candles = candles, m_matchHeadTransform = match.Point(0, 0.55f) };
    }

    /// <summary>
    /// The top's height is local to the candle's foot, so a candle burnt down to its foot gives 0.
    /// </summary>
    static float StripesLeft(BurnAllCandleAtSameTime_Candle candle) => candle.m_maskMoveTransform.LocalPosition.Y / k_stripe;

    /// <summary>A ring closes on the wick as the longest candle burns down to this one's length.</summary>
    static void RingWhenDue(Stage stage, BurnAllCandleAtSameTime_Candle candle, BurnAllCandleAtSameTime_Candle longest)
    {
        var ring = candle.m_headTransform.Ring(1).Hidden();
        ring.OutlineColor = Palette.Yellow;
        // The lead is how many stripes the longest candle has yet to lose; below 0, this one is
        // overdue. Once it burns, float.MaxValue falls outside the range below and hides the ring.
        // For the candle of 4 stripes the lead starts at 2, the ring appears below 1.5 at a size
        // of about 2.7, is down to 0.6 at a lead of 0, and goes half a stripe later.
        stage.Watch(() => candle.m_isBurn ? float.MaxValue : StripesLeft(longest) - StripesLeft(candle), lead =>
        {
            ring.Node.SetActive(lead is > -0.5f and < 1.5f);
            ring.Sized(new Vector2(0.6f + 1.4f * Math.Clamp(lead, 0, 1.5f)));
        });
    }

    /// <summary>Placed by its foot. The wax is as long as the longest candle, and shows only below the top.</summary>
    BurnAllCandleAtSameTime_Candle Candle(Stage stage, int stripes, float seconds)
    {
        var foot = stage.Group("Candle");
        var wax = foot.Picture(Own("wax")).StandingAt(0, 0);
        var top = foot.Point(0, stripes * k_stripe);
        // The window hangs from the top by its upper edge and is as tall as the wax, so it moves
        // down with the top and still reaches the foot.
        wax.With(new Mask { Window = top.Zone(1, wax.Node.Size.Y).Pivoted(0.5f, 1) });
        top.Picture(Own("wick")).At(0, 15 * Stage.Pixel);
        return foot.Add(new BurnAllCandleAtSameTime_Candle
        {
            m_maskMoveTransform = top,
            m_headTransform = top.Point(0, 0.25f),
            m_fireGameObject = top.Picture(Own("flame")).At(0, 0.52f).Swaying(5, 0.7f).Hidden(),
            m_residueLevel1GameObject = foot.Picture(Own("puddle")["small"]).At(0, -0.27f).Hidden(),
            m_residueLevel2GameObject = foot.Picture(Own("puddle")["large"]).At(0, -0.27f).Hidden(),
            m_burnSpeed = stripes * k_stripe / seconds,
        });
    }
}
