/*
 * Checks particles by passing bench time and looking at their count, at a pixel and at whether the
 * screen is still, first for a single burst and then for a steady stream under a stopped game
 * clock.
 */
using SkiaSharp;

namespace Quovanel.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_burst_flies_falls_and_leaves_the_screen_still()
    {
        var sparks = bench.Root.Child().At(-1, 0).Add(new Particles
        {
            Burst = 3,
            Direction = 0,
            Spread = 0,
            Speed = (4, 4),
            Gravity = 8,
            Colors = [Color.Hex(0xff0000)],
        });
        Assert.True(bench.IsStill());
        sparks.Play();
        bench.Pass(0.5f);
        // From (-1, 0) at speed 4, half a second leads to x = 1, and gravity 8 pulls down by 8 ×
        // 0.25 / 2 = 1, hence (1, -1).
        Assert.Equal((3, SKColors.Red), (sparks.Count, bench.ColorAt(1, -1)));
        bench.Pass(0.55f);
        Assert.False(sparks.IsPlaying);
        Assert.True(bench.IsStill());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void A_stream_keeps_its_rate_on_its_own_clock_and_outlasts_Stop(bool isRealTime, int count)
    {
        Clock.Scale = 0;
        var rain = bench.Root.Add(new Particles { Rate = 20, IsRealTime = isRealTime, PlaysOnEnable = true });
        bench.Pass(0.52f);
        // Twenty a second for 0.52 seconds makes ten whole pieces in real time and none on the
        // stopped clock. Stop ends the supply but leaves those in flight.
        rain.Stop();
        bench.Pass(0.25f);
        Assert.Equal((count, count > 0), (rain.Count, rain.IsPlaying));
    }
}
