/*
 * Checks how long the kinds of wait last and what stops a routine. The owner is a Diarist whose
 * notes go to a list nobody reads; it is there to run routines. Run carries a routine to its first
 * wait at once, and Step takes it further frame by frame. Tick has no end and counts its turns in
 * ticks, so the count tells whether a routine was still running.
 */
namespace Quovanel.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly Bench bench = new();
    readonly Component owner;
    int ticks;

    public RoutineTests() => owner = bench.Root.Child().Add(new Diarist([], ""));

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("no time", 1, 1)]
    [InlineData("game", 1, 30)]
    [InlineData("game", 0.5f, 60)]
    [InlineData("real", 0, 30)]
    [InlineData("true already", 1, 0)]
    [InlineData("until", 1, 7)]
    [InlineData("inner", 1, 30)]
    [InlineData("routine", 1, 30)]
    [InlineData("tween", 1, 30)]
    public void A_wait_lasts(string kind, float timeScale, int frames)
    {
        // Half a second is 30 frames on the bench. Game time at scale 0.5 needs 60, while real
        // time takes 30 even at scale 0. A wait of no seconds still costs a frame, but a condition
        // that already holds costs none, and two inner waits of a quarter add up to 15 + 15.
        Clock.Scale = timeScale;
        var routine = owner.Run([kind switch
        {
            "frame" => Wait.Frame,
            "no time" => Wait.Seconds(0),
            "game" => Wait.Seconds(0.5f),
            "real" => Wait.RealSeconds(0.5f),
            "true already" => Wait.Until(() => true),
            "until" => Wait.Until(() => Clock.Frame >= 7),
            "inner" => Wait.For([Wait.Seconds(0.25f), Wait.Seconds(0.25f)]),
            "routine" => owner.Run([Wait.Seconds(0.5f)]),
            _ => owner.MoveBy(1, 0, 0.5f),
        }]);
        // The limit of 100 turns a wait that does not end into a failed assertion instead of a
        // hanging test.
        while (routine.IsRunning && Clock.Frame < 100)
            bench.Step();
        Assert.Equal(frames, Clock.Frame);
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_nodes()
    {
        owner.Run(Tick());
        Assert.Equal(1, ticks);
        // The switch does not stop the routine: one turn at Run and two from the steps make 3.
        owner.Enabled = false;
        bench.Step(2);
        Assert.Equal(3, ticks);

        // Hiding the node stops the routine for good, and a Run while hidden is refused before its
        // first turn. Showing the node again revives neither, so ticks stays at 3.
        bench.Root.Hide();
        Assert.False(owner.Run(Tick()).IsRunning);
        bench.Root.Show();
        bench.Step(2);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Routines_stop_by_name_with_the_steps_they_run()
    {
        var first = owner.Run([Wait.For(Tick())], "tick");
        var other = owner.Run([Wait.Forever], "other");
        // Rerun ends the routine of that name along with the Tick nested in its wait. The count is
        // 1 from the first, 1 from this start and 1 from the step; an inner Tick left running
        // would make it 4.
        var second = owner.Rerun(Tick(), "tick");
        bench.Step();
        Assert.Equal((false, true, 3), (first.IsRunning, second.IsRunning, ticks));
        owner.Stop("tick");
        bench.Step();
        Assert.Equal((true, 3), (other.IsRunning, ticks));
    }

    [Fact]
    public void A_routine_begun_during_a_frame_waits_for_the_next()
    {
        var starter = bench.Root.Add(new Diarist([], ""));
        // Begins a routine in the middle of a frame. Its first turn comes at once, and a second in
        // the same frame would make ticks 2.
        starter.EachFrame = () => owner.Run(Tick());
        bench.Step();
        Assert.Equal(1, ticks);
    }

    IEnumerable<Wait> Tick()
    {
        while (true)
        {
            ticks++;
            yield return Wait.Frame;
        }
    }
}
