/*
 * Checks tweens by passing bench time and reading the node's place, angle, opacity or scale at
 * moments where the expected value can be worked out. Covers delays, the real-time clock, repeats,
 * killed tweens and overlapping effects, and ends with a sweep over the easing curves.
 */
namespace Quovanel.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly Bench bench = new();
    readonly Node node;

    public TweenTests() => node = bench.Root.Child();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_tween_starts_after_its_delay_from_where_the_node_is_then_and_eases_out()
    {
        var arrivals = 0;
        node.MoveTo(new Vector2(6, 0), 1).After(0.5f).Then(() => arrivals++);
        bench.Pass(0.25f);
        // Moved during the delay, so the tween must take its start from here when the delay ends.
        // Half a second into it, easing out has covered three quarters of the way from 2 to 6,
        // which is 5.
        node.At(2, 0);
        bench.Pass(0.75f);
        Near.Equal(5, 0, node.Position);
        bench.Pass(0.5f);
        Assert.Equal((new Vector2(6, 0), 1, false), (node.Position, arrivals, node.IsTweening()));
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_stands_still()
    {
        Clock.Scale = 0;
        node.TurnTo(90, 0.1f);
        node.FadeTo(0, 0.1f).OnRealTime();
        bench.Pass(1);
        Assert.Equal((0, 0, true), (node.Angle, node.Opacity, node.IsTweening()));
    }

    [Theory]
    [InlineData(false, 2.5f, 10)]
    [InlineData(true, 7.5f, 0)]
    public void A_second_round_starts_over_or_goes_back(bool goesBack, float partWay, float end)
    {
        var tween = node.TurnTo(10, 1).Eased(Ease.Linear);
        _ = goesBack ? tween.ToAndFro(2) : tween.Repeated(2);
        // A quarter into the second round: 2.5 if it starts over, 10 - 2.5 = 7.5 if it goes back.
        bench.Pass(1.25f);
        Assert.Equal(partWay, node.Angle, 0.001f);
        bench.Pass(0.75f);
        Assert.Equal((end, false), (node.Angle, tween.IsRunning));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_never_arrives()
    {
        var other = bench.Root.Child();
        node.TurnTo(10, 1).Eased(Ease.Linear).Then(() => Assert.Fail("killed"));
        other.TurnTo(10, 1).Then(() => Assert.Fail("destroyed"));
        bench.Pass(0.5f);
        node.KillTweens();
        Assert.True(other.IsTweening());
        other.Destroy();
        bench.Pass(1);
        // Killed half way to 10, the node keeps the 5 it had reached.
        Assert.Equal(5, node.Angle, 0.001f);
    }

    [Fact]
    public void Overlapping_shakes_and_punches_leave_no_trace()
    {
        for (var i = 0; i < 3; i++)
        {
            // Each round starts while the last is still running, so an effect that took the
            // displaced pose for its rest would leave an offset behind.
            node.Shake(1, 0.5f);
            node.Punch();
            bench.Step(5);
        }

        // Makes sure that something did move, or the checks after it would prove nothing.
        Assert.True(node.Position.Length() > 0.01f && node.Scale.X > 1.1f);
        bench.Pass(1);
        Near.Equal(0, 0, node.Position);
        Near.Equal(1, 1, node.Scale);
    }

    [Fact]
    public void No_curve_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
    }
}
