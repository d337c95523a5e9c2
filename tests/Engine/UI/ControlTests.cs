/*
 * Drives a Toggle and a Slider with taps and drags on a Bench and compares what they show with
 * what they announce through Changed.
 */
namespace Quovanel.Tests.Engine;

public sealed class ControlTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_toggle_shows_every_state_but_announces_only_those_that_are_not_silent()
    {
        List<bool> shown = [], announced = [];
        var toggle = bench.Root.Child().Sized(1, 1).With(new TouchArea()).Add(new Toggle { IsOn = true, Look = shown.Add });
        toggle.Changed += announced.Add;
        bench.Tap(0, 0);
        toggle.SetWithoutNotify(true);
        toggle.IsOn = true;
        Assert.Equal([true, false, true], shown);
        Assert.Equal([false], announced);
    }

    [Fact]
    public void A_slider_jumps_to_the_finger_and_follows_it_up_to_its_end()
    {
        var track = bench.Root.Child().Sized(4, 0.4f);
        var slider = track.Add(new Slider { Value = 0.5f, Handle = track.Child().Sized(1, 1), Fill = track.Add<Plate>() });
        Assert.Equal(0.5f, slider.Fill!.FillAmount);
        var values = new List<double>();
        slider.Changed += value => values.Add(Math.Round(value, 3));
        bench.Drag(new Vector2(-1, 0), new Vector2(5, 2), frames: 3);
        // The track spans x from -2 to 2. The press at -1 gives (-1 + 2) / 4 = 0.25 and the first
        // move, to 1, gives 0.75; 3 is held at 1, so the move to 5 changes nothing and adds no
        // entry.
        Assert.Equal([0.25, 0.75, 1], values);
        Near.Equal(2, 0, slider.Handle!.Position);
    }
}
