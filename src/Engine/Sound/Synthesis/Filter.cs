/*
 * Splits a signal into its low part and a band around a gliding frequency, one sample at a time. A
 * Voice calls Tune before each block and then Pass for each sample, whose two states carry over
 * between blocks.
 */
namespace Quovanel.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency glides.</summary>
sealed class Filter(Glide frequency, float sharpness)
{
    readonly float damping = 1 / sharpness;
    float slope, scale, bandState, lowState;

    public void Tune(float progress)
    {
        // The cap stays short of half the sample rate, where the tangent shoots up to infinity.
        slope = MathF.Tan(MathF.PI * Math.Min(frequency.At(progress) / Mixer.SampleRate, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band) Pass(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // The raw band peaks at 1 / damping, so this brings its centre back to the input's level.
        return (low, band * damping);
    }
}
