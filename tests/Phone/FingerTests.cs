/*
 * Sends mouse, wheel, key and touch-screen events to a virtual phone and checks which fingers the
 * game then sees. Events are queued on the phone by a test and reach the game when frames are
 * stepped, so the checks follow rig.Pass or Phone.Step. Results are read from three places:
 * rig.Seen for the history of touches and events, Input.Touches for the fingers now down, and
 * Phone.Fingers for where the phone holds them. Raw mouse positions are window pixels with y
 * downwards, while rig.PointAt, Click and Drag take screen pixels with y upwards.
 */
using Quovanel.Phone;
using static Quovanel.Tests.Phone.PhoneRig;

namespace Quovanel.Tests.Phone;

public sealed class FingerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every case, so each row of a theory has its own
    /// phone, and its Dispose fails the case if the game logged a fault.
    /// </summary>
    readonly PhoneRig rig = new();

    VirtualPhone Phone => rig.Phone;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// At the starting size one window pixel is two screen pixels and the window is 960 high, so
    /// window (100, 860) is screen (200, 200), and (150, 760) is (300, 400). The moves before the
    /// press and after the release must add no phases.
    /// </summary>
    [Fact]
    public void TheLeftButtonIsAFingerAndHoveringIsNothing()
    {
        Phone.MouseMove(new(10, 10));
        Phone.MouseMove(new(100, 860));
        Phone.MouseDown(MouseButton.Left);
        Phone.MouseMove(new(150, 760));
        Phone.MouseUp(MouseButton.Left);
        Phone.MouseMove(new(300, 300));
        rig.Pass();

        Assert.Equal("Began0 Moved0 Ended0", rig.Seen.Phases);
        AssertNear(new(200, 200), rig.Seen.Touches[0].Pixel);
        AssertNear(new(300, 400), rig.Seen.Touches[2].Pixel);
    }

    /// <summary>
    /// No frame passes between the edges. A second press without a release ends finger 0 and begins
    /// finger 1, while a release with nothing down is dropped: "uduu" keeps just its middle pair.
    /// </summary>
    [Theory]
    [InlineData("dudu", "Began0 Ended0 Began0 Ended0")]
    [InlineData("ddu", "Began0 Ended0 Began1 Ended1")]
    [InlineData("uduu", "Began0 Ended0")]
    public void EveryPressHasOneReleaseWhateverArrivesWithinAFrame(string downsAndUps, string phases)
    {
        rig.PointAt(500, 500);
        foreach (char edge in downsAndUps)
            (edge == 'd' ? (Action<MouseButton>)Phone.MouseDown : Phone.MouseUp)(MouseButton.Left);
        rig.Pass();

        Assert.Equal(phases, rig.Seen.Phases);
    }

    [Fact]
    public void ADragThatLeavesTheWindowFollowsAlongTheEdgeAndComesBack()
    {
        rig.PointAt(500, 500);
        Phone.MouseDown(MouseButton.Left);
        // The pointer is far off the left side, but the finger stops at most 60 pixels beyond the
        // glass and still follows the pointer's height.
        rig.PointAt(-3000, 900);
        rig.Pass();
        Assert.InRange(Phone.Fingers.Single().X, -60, 0);
        Assert.Equal(900, Phone.Fingers.Single().Y, 0.1f);

        rig.PointAt(700, 300);
        rig.Pass();
        AssertNear(new(700, 300), Phone.Fingers.Single());

        // Moving out and releasing within one frame must still lift the finger.
        rig.PointAt(5000, 5000);
        Phone.MouseUp(MouseButton.Left);
        rig.Pass();
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// The finger ends about 50 screen pixels beyond the glass. Window x 539 is screen x 1078 and
    /// the finger is expected at 1128; window y 959 is screen y 2 and the finger is expected at
    /// -48.
    /// </summary>
    [Theory]
    [InlineData(0, 480, -48, 960)]
    [InlineData(539, 480, 1128, 960)]
    [InlineData(270, 0, 540, 1968)]
    [InlineData(270, 959, 540, -48)]
    public void ADragToTheLastPixelSlipsOverTheEdgeWithoutAJump(float x, float y, float fingerX, float fingerY)
    {
        var (middle, last) = (new Vector2(270, 480), new Vector2(x, y));
        Phone.MouseMove(middle);
        Phone.MouseDown(MouseButton.Left);
        rig.Pass();
        for (var point = middle; point != last;)
        {
            var before = Phone.Fingers.Single();
            Phone.MouseMove(point = point.Towards(last, 1));
            Phone.Step();
            // A step of one window pixel moves the finger two screen pixels, hence 2.1. Within 16
            // window pixels of the end the extra slip is being added, so up to 14 a step is
            // allowed, which still rules out a jump of the whole 50.
            AssertNear(before, Phone.Fingers.Single(), within: Vector2.Distance(point, last) > 16 ? 2.1f : 14);
        }

        AssertNear(new(fingerX, fingerY), Phone.Fingers.Single());
    }

    /// <summary>
    /// The pointer ends 4 pixels from the edge after moving just 10, so the finger must stay under
    /// it and not be carried over the edge as in a long drag.
    /// </summary>
    [Fact]
    public void AClickThatWobblesByTheEdgeDoesNotSlip()
    {
        rig.Drag(new(14, 500), new(4, 500));
        AssertNear(new(4, 500), rig.Seen.Touches[^1].Pixel);
    }

    [Theory]
    [InlineData(MouseButton.Right, false)]
    [InlineData(MouseButton.Left, true)]
    public void FingersStayDownUntilTheirDotsAreClicked(MouseButton button, bool withCtrl)
    {
        if (withCtrl)
            Phone.KeyDown(DeskKey.Ctrl);
        rig.Click(200, 500, button);
        rig.Drag(new(600, 500), new(600, 900), button);
        // The press lands 20 pixels beside the second finger's dot and takes hold of it. The
        // finger moves by the same 200 pixels as the pointer, from 600 to 800, and doesn't jump to
        // the pointer at 820.
        rig.Drag(new(620, 900), new(820, 900), button);
        Assert.Equal(2, Input.Touches.Count);

        // A click on the first dot, slightly off its middle at (200, 500), lifts that finger and
        // leaves the other.
        rig.Click(210, 490, button);
        AssertNear(new(800, 900), Assert.Single(Input.Touches).Position);
        Assert.Equal(TouchPhase.Ended, rig.Seen.Touches[^1].Phase);
    }

    [Fact]
    public void AnEleventhFingerGoesUnnoticed()
    {
        // The clicks are 130 pixels apart, so that none falls on an earlier dot and lifts it.
        // Twelve are tried and ids 0 to 9 remain.
        for (int i = 0; i < 12; i++)
            rig.Click(500, 200 + 130 * i, MouseButton.Right);

        Assert.Equal(Enumerable.Range(0, 10), Input.Touches.Select(touch => touch.Id));
    }

    [Fact]
    public void ShiftDragsTwoFingersSideBySideOnOneThing()
    {
        var thing = rig.AddThing(400, 800, diameter: 90);
        Phone.KeyDown(DeskKey.Shift);
        rig.PointAt(400, 800);
        Phone.MouseDown(MouseButton.Left);
        rig.PointAt(400, 1200);
        rig.Pass();

        // Both fingers must fit on a thing 90 pixels wide, and each must travel the pointer's
        // whole 400 pixels upwards.
        Assert.Equal([thing, thing], Input.Touches.Select(touch => touch.Target));
        Assert.All(Input.Touches, touch => AssertNear(new(0, 400), touch.Position - touch.PressPosition));
        Phone.MouseUp(MouseButton.Left);
        rig.Pass();
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// The rows try a pointer 3 pixels inside the rim of a disc of radius 300, and a disc just 24
    /// wide; even there both fingers must land on the thing.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 3)]
    [InlineData(600, 297, -3)]
    [InlineData(60, 25, 4)]
    [InlineData(24, 0, -1)]
    public void TheWheelPinchesTheThingUnderThePointerSmoothlyAndLetsGo(float diameter, float offCentre, float notches)
    {
        var thing = rig.AddThing(500, 900, diameter);
        rig.PointAt(500 + offCentre, 900);
        Phone.Wheel(notches);
        Phone.Step();
        Assert.Equal([thing, thing], Input.Touches.Select(touch => touch.Target));

        List<float> gaps = [];
        // The loop ends when the two fingers are gone, or at 40 frames if they never let go, which
        // the next check then reports.
        for (int frame = 0; frame < 40 && Input.Touches is [var first, var second]; frame++, Phone.Step())
            gaps.Add(Vector2.Distance(first.Position, second.Position));

        Assert.Empty(Input.Touches);
        Assert.Equal(MathF.Pow(VirtualPhone.SpreadPerNotch, notches), gaps[^1] / gaps[0], 0.01f);
        // More than five different gaps show that the spread is gradual, since the right ratio
        // alone would also pass for a single jump.
        Assert.True(gaps.Distinct().Count() > 5);
        Assert.DoesNotContain("Ended", rig.Seen.Phases);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-0.5f)]
    [InlineData(90)]
    public void ShiftAndTheWheelTwistByAFixedAngleANotch(float notches)
    {
        Phone.KeyDown(DeskKey.Shift);
        rig.PointAt(500, 900);
        Phone.Wheel(notches);

        List<Complex> arms = [];
        for (int frame = 0; frame < 120; frame++)
        {
            Phone.Step();
            if (Input.Touches is [var first, var second])
                arms.Add(new Complex(second.Position.X - first.Position.X, second.Position.Y - first.Position.Y));
        }

        // Dividing one arm by the arm before gives the turn between two frames, and the sum of
        // these small turns can pass a full circle. 90 notches make 450 degrees, which comparing
        // the first arm with the last would show as 90.
        double twist = arms.Zip(arms.Skip(1), (before, after) => (after / before).Phase).Sum();
        Assert.Equal(5 * notches, double.RadiansToDegrees(twist), 0.1);
    }

    [Fact]
    public void OverAScrollingViewTheWheelScrolls()
    {
        var view = rig.AddThing(500, 900, diameter: 400).Add<Scroller>();
        rig.PointAt(500, 900);
        Phone.Wheel(-2);
        rig.Pass();

        Assert.Equal(-2, view.Notches);
        Assert.Empty(rig.Seen.Touches);
    }

    /// <summary>
    /// The screen's own ids 71 and 72 become fingers 0 and 1 in order of landing. Lifting 99, which
    /// never landed, must do nothing.
    /// </summary>
    [Fact]
    public void ARealTouchScreenHasItsOwnFingers()
    {
        Phone.TouchDown(71, new(100, 100));
        Phone.TouchDown(72, new(200, 200));
        Phone.TouchMove(71, new(120, 100));
        Phone.TouchUp(99);
        Phone.TouchCancel(72);
        Phone.TouchUp(71);
        rig.Pass();

        Assert.Equal("Began0 Began1 Moved0 Cancelled1 Ended0", rig.Seen.Phases);
    }

    [Fact]
    public void LosingFocusLiftsEveryFingerAndKeyWithoutAClick()
    {
        rig.Click(200, 500, MouseButton.Right);
        Phone.MouseDown(MouseButton.Left);
        Phone.KeyDown(DeskKey.W);
        Phone.KeyDown(DeskKey.W);
        Phone.KeyDown(DeskKey.Ctrl);
        rig.Pass();
        // A goes down and loses the focus before a frame passes, so the game never hears of it. W
        // was pressed twice but reports one down and one up.
        Phone.KeyDown(DeskKey.A);
        Phone.SetFocus(false);
        Phone.SetFocus(true);
        Phone.MouseUp(MouseButton.Left);
        Phone.KeyUp(DeskKey.W);
        // Ctrl was never released by the test. This click ends as a plain tap, and not as a finger
        // left down, because losing the focus let go of Ctrl too.
        rig.Click(700, 700);

        Assert.Equal(["+W", "blur", "focus", "-W"], rig.Seen.Events);
        Assert.Equal("Began0 Began1 Cancelled0 Cancelled1 Began0 Ended0", rig.Seen.Phases);
    }

    sealed class Scroller : Component, IScrollHandler
    {
        public float Notches { get; private set; }

        public void OnScroll(float notches) => Notches += notches;
    }
}
