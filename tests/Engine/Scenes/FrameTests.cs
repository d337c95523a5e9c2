/*
 * Checks the frame loop as a whole: the order of its phases, how it goes on after faults, pausing,
 * allocation at rest and a fresh start. Components, routines, tweens and event handlers add words
 * to a shared diary or raise a counter, the bench runs frames, and the result is compared. Hooks
 * reports a component's phases; a Diarist with a throwaway list serves to carry routines or code
 * to run in a frame.
 */
namespace Quovanel.Tests.Engine;

public sealed class FrameTests : IDisposable
{
    readonly List<string> diary = [];
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_frame_runs_in_order()
    {
        var node = bench.Root.Child().Sized(2, 2).With(new TouchArea());
        var idle = node.Add(new Diarist([], ""));
        // One routine passes through two waits in a single frame, then asks for a destruction and
        // a scene change, which must come after the end of the frame and in that order.
        IEnumerable<Wait> Steps()
        {
            yield return Wait.PhysicsStep;
            diary.Add("physics wait");
            yield return Wait.EndOfFrame;
            diary.Add("end of frame");
            node.Destroy();
            Scenes.Load("Next");
        }

        IEnumerable<Wait> NextFrame()
        {
            yield return Wait.Frame;
            diary.Add("routine");
        }

        // Gets the first frame of the node over with, so the diary, filled through Hooks from here
        // on, covers exactly one frame.
        bench.Step();
        node.Add(new Hooks(diary));
        idle.Run(Steps());
        idle.Run(NextFrame());
        node.Animate(1, _ => diary.Add("tween"));
        // With no minimum time the gesture reports in the very frame in which the touch begins.
        var press = new LongPressGesture { MinimumSeconds = 0 };
        press.Updated += _ => diary.Add("gesture");
        Gestures.Add(press);
        Scenes.ActiveChanged += () => diary.Add("scene");
        // Must come last: the frame under test runs within this call.
        bench.Touch(TouchPhase.Began, 0, 0);

        Assert.Equal(
            "start, physics, physics wait, press, gesture, frame, tween, routine, animate, late, "
                + "layout, end of frame, destroy, scene",
            string.Join(", ", diary));
    }

    /// <summary>
    /// A second is 60 frames at any scale, while physics takes a step per 0.02 s of game time: 50
    /// at scale 1, 100 at scale 2, none at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(0, 0)]
    public void Physics_steps_follow_game_time_and_frames_do_not(float scale, int steps)
    {
        bench.Root.Add(new Hooks(diary));
        Clock.Scale = scale;
        bench.Pass(1);
        Assert.Equal((steps, 60), (diary.Count(line => line == "physics"), diary.Count(line => line == "frame")));
    }

    [Fact]
    public void A_fault_is_logged_and_the_frame_goes_on()
    {
        static IEnumerable<Wait> Stumble()
        {
            yield return Wait.Frame;
            // Behind a yield, so the exception comes when the loop resumes the routine, not while
            // it is being set up.
            throw new InvalidOperationException("routine");
        }

        var clumsy = bench.Root.Add(new Diarist([], "") { EachFrame = () => throw new InvalidOperationException("hook") });
        clumsy.Run(Stumble());
        clumsy.Animate(1, _ => throw new InvalidOperationException("tween"));
        bench.Root.Add(new Hooks(diary));
        bench.Step();
        // The hook throws in every frame it runs, so it is switched off after one to leave a
        // single entry.
        clumsy.Enabled = false;
        bench.Step(5);

        Assert.Equal(["hook", "tween", "routine"], bench.Faults.Select(fault => fault.Message));
        // One frame with faults and five after it: none was cut short before its late phase.
        Assert.Equal(6, diary.Count(line => line == "late"));
        bench.Faults.Clear();
    }

    [Fact]
    public void The_host_may_pause_the_game_from_within_a_frame()
    {
        var frames = 0;
        // Added before "b", so the pause arrives while b's turn in the same frame is still to
        // come; b must still get it, and hear of the pause once.
        bench.Root.Add(new Diarist([], "") { EachFrame = () => bench.Runtime.SetPaused(true) });
        bench.Root.Add(new Diarist(diary, "b") { EachFrame = () => frames++ });
        bench.Step();
        Assert.Equal((1, 1), (frames, diary.Count(line => line == "b pause")));
    }

    [Fact]
    public void Nothing_is_allocated_or_painted_while_nothing_happens()
    {
        var view = bench.Root.Child().Sized(4, 4).With(new Plate()).With(new Particles());
        view.Add(new ScrollView { Content = view.Child().With(new Column { FitsHeight = true }) });
        bench.Root.Child().Sized(9, 1).At(0, -3).Add<BoxCollider>();
        bench.Root.Child().Sized(1, 1).With(new BoxCollider()).Add<Body>();
        Gestures.Add(new TapGesture { View = view });
        // Gives the body time to land and fall asleep and lets first-time allocations happen
        // before the count begins.
        bench.Pass(3);
        Assert.True(bench.IsStill());

        // The counter covers the current thread, so this relies on the frames running on the
        // test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Pass(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_second_launch_starts_afresh()
    {
        var frames = 0;
        var firstRoll = Dice.Value;
        // Leaves behind what could leak into a second launch: a kept node with a camera, an event
        // handler, changed settings and a held touch.
        Scenes.Keep(bench.Root.Child().With(new Camera()).Add(new Diarist([], "") { EachFrame = () => frames++ }));
        Scenes.ActiveChanged += () => frames++;
        (Clock.Scale, Gestures.Enabled) = (0, false);
        bench.Touch(TouchPhase.Began, 0, 0);

        using var second = new Bench();
        second.Step();
        // The single count comes from the frame that bench.Touch ran; a surviving component or
        // handler would raise it. An equal first roll shows that the dice start over as well.
        Assert.Equal((1, 1, 1f, true, firstRoll), (frames, Clock.Frame, Clock.Scale, Gestures.Enabled, Dice.Value));
        Assert.Null(Camera.Main);
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// Writes one bare word per phase, without a name, so counting or joining the lines gives the
    /// phases directly.
    /// </summary>
    sealed class Hooks(List<string> diary) : Component, IPressHandler
    {
        public void OnPress(Pointer pointer) => diary.Add("press");

        public void OnRelease(Pointer pointer) { }

        protected override void OnStart() => diary.Add("start");

        protected override void OnPhysicsStep() => diary.Add("physics");

        protected override void OnFrame() => diary.Add("frame");

        protected override void OnAnimate() => diary.Add("animate");

        protected override void OnLateFrame() => diary.Add("late");

        protected override void OnLayout() => diary.Add("layout");

        protected override void OnDestroy() => diary.Add("destroy");
    }
}
