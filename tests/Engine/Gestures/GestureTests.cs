/*
 * Drives gestures with simulated fingers and compares the states they report with expected text.
 * The constructor puts one touchable view in the bench's scene, and Bind points a gesture at it
 * and logs its state into heard at each Updated. A test then touches through the bench, which
 * steps a frame after each event, or through Pair, which moves two fingers within one frame.
 * Gestures and Scenes are static, so the tests rely on a new bench, whose constructor resets the
 * statics, and on not running in parallel.
 */
namespace Quovanel.Tests.Engine;

// A world unit is 192 pixels here.
public sealed class GestureTests : IDisposable
{
    readonly List<string> heard = [];
    readonly Bench bench = new();
    readonly Node view;

    public GestureTests() => view = bench.Root.Child().Sized(4, 4).With(new TouchArea());

    /// <summary>A run of equal reports counts as one.</summary>
    string Heard => string.Join(", ", heard.Where((line, i) => i == 0 || line != heard[i - 1]));

    /// <summary>
    /// The bench asserts here that no fault was logged, so an exception that the engine caught and
    /// logged still fails the test.
    /// </summary>
    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(false, 0.15f, 50, "Tap Ended")]
    [InlineData(false, 0.4f, 5, "")]
    [InlineData(false, 0, 200, "")]
    [InlineData(true, 0.06f, 5, "Tap Ended")]
    [InlineData(true, 0.08f, 5, "Pan Began, Pan Executing, Pan Ended")]
    public void A_finger_taps_or_pans_but_never_both(bool canPan, float distance, int frames, string expected)
    {
        Bind(new TapGesture());
        // Threshold is not in world units: a drag of 0.08 units (15.36 pixels) passes 0.1, while
        // 0.06 units (11.52 pixels) does not and stays a tap. Without a pan the tap bears more,
        // 0.15 units but not 0.4.
        if (canPan)
            Bind(new PanGesture { Threshold = 0.1f });
        bench.Drag(Vector2.Zero, new Vector2(distance, 0), frames);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_pan_begins_where_the_finger_landed_and_its_steps_add_up()
    {
        var pan = Bind(new PanGesture());
        var (places, travel) = (new List<Vector2>(), Vector2.Zero);
        pan.Updated += _ =>
        {
            places.Add(pan.WorldFocus);
            travel += pan.Delta;
        };
        bench.Drag(new Vector2(1, 1), new Vector2(1, -4), frames: 2);
        Near.Equal(1, 1, places[0]);
        Near.Equal(1, -4, places[^1]);
        // Delta counts in pixels and WorldFocus in world units: 5 units down are 5 * 192 = 960
        // pixels. The sum comes out only if no movement before Began is lost. The finger also
        // leaves the view on its way, as the path is longer than the view is high.
        Near.Equal(0, -960, travel);
        Assert.Equal(GestureState.Possible, pan.State);
    }

    [Theory]
    [InlineData(0, 25, "Tap Ended")]
    [InlineData(0.1f, 40, "LongPress Began, LongPress Executing, LongPress Ended")]
    [InlineData(1, 40, "")]
    public void A_long_press_needs_a_resting_finger_and_takes_it_from_the_tap(float distance, int frames, string expected)
    {
        Bind(new TapGesture());
        // 25 frames are too short for the press and leave the tap; 40 are enough, even with a
        // drift of 0.1 units. A drift of a whole unit rules out both.
        Bind(new LongPressGesture { MinimumSeconds = 0.5f });
        bench.Drag(Vector2.Zero, new Vector2(distance, 0), frames);
        Assert.Equal(expected, Heard);
    }

    [Theory]
    [InlineData(-1, 0.4f, 10, SwipeDirection.Left)]
    [InlineData(2.5f, 0, 10, SwipeDirection.Right)]
    [InlineData(0.5f, -1, 1, SwipeDirection.Down)]
    [InlineData(0, 1, 20, SwipeDirection.Up)]
    [InlineData(0, 0.6f, 3, null)]
    [InlineData(0, 2, 70, null)]
    public void A_swipe_must_be_long_and_quick_but_may_follow_a_pause(float x, float y, int frames, SwipeDirection? expected)
    {
        var swipe = Bind(new SwipeGesture());
        bench.Touch(TouchPhase.Began, 0, 0);
        bench.Pass(2);
        bench.Slide(Vector2.Zero, new Vector2(x, y), frames);
        // The finger is still down here, so the swipe ends by itself on the way. The raw list is
        // compared, not Heard, so a second report would fail the test. Two units in 70 frames are
        // too slow, at 0.029 a frame, where one unit in 20 frames, at 0.05, still counts.
        Assert.Equal(expected == null ? [] : ["Swipe Ended"], heard);
        Assert.Equal(expected ?? default, swipe.Direction);
    }

    [Fact]
    public void A_swipe_can_wait_for_the_lift()
    {
        var swipe = Bind(new SwipeGesture { EndsOnLift = true });
        bench.Drag(Vector2.Zero, new Vector2(0, 3));
        Assert.Equal("Swipe Ended", Heard);
        // The focus is where the finger lifted, not a point on the way where the swipe was already
        // long enough.
        Near.Equal(0, 3, swipe.WorldFocus);
    }

    [Theory]
    [InlineData(2, 0, "Pinch")]
    [InlineData(0.5f, 0, "Pinch")]
    [InlineData(1, 200, "Rotate")]
    public void Two_fingers_pinch_or_twist_by_their_whole_movement(float scale, float degrees, string name)
    {
        Bind(new TapGesture());
        Bind(new PanGesture());
        var (pinch, twist, scaled, turned) = (Bind(new PinchGesture()), Bind(new RotateGesture()), 1f, 0f);
        pinch.Updated += _ => scaled *= pinch.ScaleMultiplier;
        twist.Updated += _ => turned += twist.DeltaDegrees;
        // The twist goes 10 degrees a step. Adding the steps gives 200, where comparing only the
        // first and last angles could give -160. The middle stays at the origin, so the pan must
        // hear nothing.
        Pair(share => new Vector2(float.Lerp(1, scale, share), 0).Rotated(degrees * share), Vector2.Zero);

        Assert.Equal($"{name} Began, {name} Executing, {name} Ended", Heard);
        Near.Equal(scale, degrees, new Vector2(scaled, turned), 0.01f);
    }

    [Fact]
    public void A_pinch_neither_taps_nor_drags_what_cannot_be_pinched()
    {
        Bind(new TapGesture());
        Bind(new PanGesture());
        // Each finger moves out 0.18 units, from 0.1 to 0.28, about a still middle. With no pinch
        // bound, the movement must not fall to the tap or the pan instead.
        Pair(share => new Vector2(0.1f + share * 0.18f, 0), Vector2.Zero);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_two_finger_pan_ignores_one_finger()
    {
        Bind(new PanGesture { MinimumFingers = 2, MaximumFingers = 2 });
        bench.Drag(Vector2.Zero, Vector2.One);
        Assert.Empty(heard);
        Pair(_ => Vector2.UnitX, Vector2.UnitY);
        Assert.Equal("Pan Began, Pan Executing, Pan Ended", Heard);
    }

    [Theory]
    [InlineData(true, "Pan Began, Pan Executing, Pan Failed, Pinch Began, Pinch Executing")]
    [InlineData(false, "Pan Began, Pan Executing")]
    public void A_second_finger_ends_a_pan_only_where_it_can_pinch(bool canPinch, string expected)
    {
        var pan = Bind(new PanGesture());
        if (canPinch)
            Bind(new PinchGesture());
        bench.Touch(TouchPhase.Began, 0, 0);
        bench.Touch(TouchPhase.Moved, 1, 0);
        bench.Pass(0.2f);
        bench.Touch(TouchPhase.Began, -1, 0, finger: 1);
        bench.Touch(TouchPhase.Moved, -2, 0, finger: 1);
        Assert.Equal(expected, Heard);
        // The focus stays with the first finger: the middle of both would be (1 - 2) / 2 = -0.5.
        Near.Equal(1, 0, pan.WorldFocus);
    }

    [Fact]
    public void A_finger_left_on_the_view_keeps_pressing_while_another_taps()
    {
        var press = Bind(new LongPressGesture());
        Bind(new TapGesture());
        bench.Touch(TouchPhase.Began, 1, 1, finger: 5);
        bench.Pass(1);
        bench.Tap(-1, -1);
        Assert.Contains("Tap Ended", heard);
        Assert.Equal(GestureState.Executing, press.State);
        Near.Equal(1, 1, press.WorldFocus);
    }

    [Theory]
    [InlineData(1, 1, "inner, anywhere")]
    [InlineData(-1, 1, "outer, anywhere")]
    [InlineData(0, 4, "anywhere")]
    [InlineData(1, -1, "")]
    public void A_finger_goes_to_the_nearest_view_and_stops_at_the_interface(float x, float y, string expected)
    {
        Node Spot(Node parent, float left, float up) => parent.Child().Sized(1, 1).At(left, up).With(new TouchArea());
        var inner = view.Child();
        // The inner node has no touch area of its own and hears the finger through this child. The
        // point is on the outer view too, but only the nearest view with a gesture hears it,
        // besides the gesture without a view.
        Spot(inner, 1, 1);
        Spot(view, -1, 1);
        // This spot lies over the view in the interface's layer, so it keeps the finger even from
        // the gesture without a view.
        Spot(bench.Root, 1, -1).Add(new SortingGroup { Layer = SortingLayer.UI });
        foreach (var (name, node) in new[] { ("inner", inner), ("outer", view), ("anywhere", null) })
        {
            var tap = new TapGesture { View = node };
            tap.Updated += _ => heard.Add(name);
            Gestures.Add(tap);
        }

        bench.Tap(x, y);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void Two_views_are_dragged_at_once()
    {
        var (first, second) = (Bind(new PanGesture()), Bind(new PanGesture()));
        second.View = bench.Root.Child().Sized(1, 1).At(0, 3).With(new TouchArea());
        bench.Touch(TouchPhase.Began, 0, 0);
        bench.Touch(TouchPhase.Began, 0, 3, finger: 1);
        bench.Touch(TouchPhase.Moved, 1, 0);
        bench.Touch(TouchPhase.Moved, -1, 3, finger: 1);
        Near.Equal(1, 0, first.WorldFocus);
        Near.Equal(-1, 3, second.WorldFocus);
        Assert.Equal((GestureState.Executing, GestureState.Executing), (first.State, second.State));
    }

    [Theory]
    [InlineData("reset", "Pan Began, Pan Possible")]
    [InlineData("disable", "Pan Began, Pan Failed")]
    [InlineData("remove", "Pan Began")]
    [InlineData("hide", "Pan Began, Pan Executing, Pan Failed")]
    public void A_pan_stopped_from_its_own_callback_hears_no_more_of_that_finger(string how, string expected)
    {
        Bind(new TapGesture());
        var pan = Bind(new PanGesture { Threshold = 0.1f });
        // Bind's handler was added first, so each state is logged before this one stops the pan.
        // The finger moves 0.02 units a frame and the pan begins near 0.08, so several moves
        // follow that must stay unheard.
        pan.Updated += _ =>
        {
            switch (how)
            {
                case "reset": pan.Reset(); break;
                // The tuple assigns from left to right: off, which fails the pan, then on again,
                // so the silence afterwards is not due to gestures being off.
                case "disable": (Gestures.Enabled, Gestures.Enabled) = (false, true); break;
                case "remove": Gestures.Remove(pan); break;
                default: view.Hide(); break;
            }
        };
        bench.Drag(Vector2.Zero, new Vector2(0.2f, 0));
        Assert.Equal(expected, Heard);
        Assert.Equal(GestureState.Possible, pan.State);
    }

    [Fact]
    public void A_cancelled_finger_fails_its_pan()
    {
        Bind(new PanGesture());
        bench.Touch(TouchPhase.Began, 0, 0);
        bench.Touch(TouchPhase.Moved, 1, 0);
        bench.Touch(TouchPhase.Cancelled, 1, 0);
        Assert.Equal("Pan Began, Pan Executing, Pan Failed", Heard);
    }

    [Fact]
    public void Gestures_stay_off_until_the_next_scene()
    {
        // The view belongs to the first scene, so the gesture goes without one to be able to hear
        // a tap in the next, which is empty.
        Bind(new TapGesture()).View = null;
        Gestures.Enabled = false;
        bench.Tap(0, 0);
        Assert.Empty(heard);
        Scenes.Load("Next");
        bench.Step();
        bench.Tap(0, 0);
        Assert.Equal("Tap Ended", Heard);
    }

    T Bind<T>(T gesture) where T : Gesture
    {
        gesture.View = view;
        // The state is read at the moment of the report, and the type's name is cut short, so a
        // TapGesture logs "Tap Ended".
        gesture.Updated += it => heard.Add($"{it.GetType().Name.Replace("Gesture", "")} {it.State}");
        Gestures.Add(gesture);
        return gesture;
    }

    /// <summary>Two fingers land, move and lift together, on either side of a middle that travels from the origin.</summary>
    void Pair(Func<float, Vector2> arm, Vector2 travel)
    {
        for (var step = 0; step <= 21; step++)
        {
            // Step 20 already reaches 1, and the cap keeps the lift at step 21 in the same place,
            // so lifting adds no movement.
            var share = Math.Min(step / 20f, 1);
            var phase = step switch { 0 => TouchPhase.Began, 21 => TouchPhase.Ended, _ => TouchPhase.Moved };
            // Both fingers are sent straight to the runtime before the one Step, because
            // bench.Touch would put a frame between them.
            bench.Runtime.Touch(0, phase, Screen.ToPixels(travel * share - arm(share)));
            bench.Runtime.Touch(1, phase, Screen.ToPixels(travel * share + arm(share)));
            bench.Step();
        }
    }
}
