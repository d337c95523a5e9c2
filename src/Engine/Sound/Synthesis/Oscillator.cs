namespace Quovanel.Engine;

struct Oscillator(Wave wave, uint seed)
{
    Hiss hiss = new(seed);
    float phase;

    /// <param name="step">The share of a cycle that one sample takes.</param>
    public float Next(float step)
    {
        phase += step;
        phase -= (int)phase;
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            _ => hiss.Next(),
        };
    }

    /// <summary>The drop is rounded over two samples; a sheer one would fold high overtones back as whistles.</summary>
    static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;
    }

    static float Square(float x) => x * x;
}
