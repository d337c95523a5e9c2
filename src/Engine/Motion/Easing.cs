namespace Quovanel.Engine;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// How far along a bounce is at the bottom of its last hop but one, and of its last: it dips no lower in them.
    /// </summary>
    public const float BounceSecondLastLow = 0.9375f, BounceLastLow = 0.984375f;

    /// <summary>How far along a move is when <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        _ => t,
    };

    // A fall and three hops, each a quarter as high as the one before.
    static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + BounceSecondLastLow,
        _ => (t - 2.625f) * (t - 2.625f) + BounceLastLow,
    };
}
