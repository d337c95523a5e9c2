/*
 * Pins the shared input rules of the levels, such as dragging, pinching, keypads, rubbing, holding
 * and overlap, apart from any real puzzle. The tests build small pieces on the stage, act through
 * the player and compare positions, values or events. Most of the dragging tests start from the
 * one-unit square at (0, 5), and their expected numbers depend on that place and size.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>Each test puts what it needs on the stage of the empty level, and then uses the mouse.</summary>
public sealed class LevelInputTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for every case, so each has its own
    /// game, and Dispose closes it.
    /// </summary>
    readonly Playtester player = LevelRunTests.Open("Template");

    Stage Stage => player.Find<Stage>();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(-20, 0)]
    [InlineData(20, 0)]
    [InlineData(0, 20)]
    [InlineData(0, -20)]
    public void ADraggedItemKeepsAnEdgeInView(float x, float y)
    {
        var item = Square().Draggable(anywhere: true);
        // The grip is 0.45 from the centre, on the side away from the movement, so the item runs
        // ahead of the finger and is pushed out as far as possible.
        player.Stroke(0.5f, item.Position - 0.45f * new Vector2(x, y).Unit, new Vector2(x, y + 5));

        var overlap = item.GetWorldBounds().Overlap(NoggleStageManager.Instance.m_cameraBounds);
        // The smaller overlap is the strip still in view along the drag's direction; 0.199 leaves
        // room for rounding at 0.2. The item still counts as off screen although this strip shows.
        Assert.InRange(Math.Min(overlap.X, overlap.Y), 0.199f, 0.5f);
        Assert.True(OffScreenDetection.IsOffScreen(item));
        Assert.False(item.IsDragging());
    }

    [Fact]
    public void ADragFollowsExactlyOnTopAndAlongItsMask()
    {
        var (free, onRails) = (Square().Draggable(), Square().At(2, 5).Draggable().WithInput(input => input.SetDragMask(Vector2.UnitX)));
        player.DragBy(onRails, new Vector2(1, 2));
        player.DragBy(free, new Vector2(-1, 2));

        // The mask keeps only the x part, so (2, 5) moved by (1, 2) ends at (3, 5). The free item
        // takes both parts and, being dragged last, becomes the stage's last child.
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 5), onRails.Position), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(-1, 7), free.Position), 0.01f);
        Assert.Same(free.Node, Stage.Node.Children[^1]);
    }

    [Fact]
    public void ADisabledItemIsStillTappedButNotDraggedAndADragCutShortEnds()
    {
        var (taps, ends) = (0, new List<Vector2>());
        var item = Square().Draggable().WhenTapped(_ => taps++);
        item.m_input!.m_onLevelItemDragEndEvent += (_, point) => ends.Add(point);

        player.Grab(item.Position + new Vector2(0.3f));
        player.Carry(new Vector2(1, 6));
        item.DisableInput();
        var left = item.Position;
        player.Carry(new Vector2(2, 8));
        player.LetGo();
        player.DragBy(item, Vector2.One);
        player.Tap(item);

        // The drag ends once, at the place where the item was disabled. The carry, the release and
        // the new drag that follow add neither an event nor a movement, but the tap still counts.
        Assert.Equal([left], ends);
        Assert.Equal((left, 1), (item.Position, taps));
    }

    [Fact]
    public void AnItemSentHomeCanBeCaughtOnTheWay()
    {
        var item = Square().Sized(3, 3).Draggable();
        player.DragBy(item, new Vector2(0.8f, 0));
        NoggleGameLevel.Instance.MoveBack(item);
        // The item is three units wide and on its way from x 0.8 to 0, so this point lies inside
        // it wherever the return has got to.
        player.Grab(new Vector2(0.4f, 5));
        player.Carry(new Vector2(0.4f, 8), seconds: 0.1f);
        player.Wait(0.5f);
        // The half second would be enough to show a return still running, which would pull the
        // item off height 8. The second MoveBack then proves that the interrupted one does not
        // block later ones.
        Assert.Equal(8, item.Position.Y, 0.01f);

        player.LetGo();
        NoggleGameLevel.Instance.MoveBack(item);
        player.WaitUntil(() => NoggleGameLevel.IsItemIdle(item));
    }

    [Theory]
    [InlineData(12, 2)]
    [InlineData(-12, 0.5f)]
    public void APinchStopsAtTheItemsLimits(int notches, float scale)
    {
        var item = Square().Pinchable();
        player.Spread(item, notches);
        Assert.Equal(new Vector2(scale), item.Node.Scale);
    }

    /// <summary>
    /// A digit that would make the number too large is dropped and the rest stays: 83886079 is
    /// accepted and its further 9 ignored, while 8388608 already refuses a 9. Leading zeros vanish,
    /// and an empty entry submits 0.
    /// </summary>
    [Theory]
    [InlineData("007", 7)]
    [InlineData("838860799", 83_886_079)]
    [InlineData("83886089", 8_388_608)]
    [InlineData("", 0)]
    public void TheKeypadSubmitsWhatWasTypedWithoutOverflowing(string digits, int expected)
    {
        // The starting value of -1 tells a submitted 0 from no submit at all.
        var (keypad, submitted) = (Stage.Keypad(), -1);
        keypad.m_onSubmitEvent += value => submitted = value;
        player.Type(keypad, "5");
        player.Tap("C");
        player.Type(keypad, digits);
        player.Tap("Number_Submit");

        Assert.Equal((expected, $"{expected}"), (submitted, keypad.m_numberLabel.Text));
    }

    [Fact]
    public void TheNumberFieldKeepsToItsRangeAndIsDeafWhileInputIsOff()
    {
        var field = Stage.NumberField();
        field.m_range = (3, 5);
        player.TapQuickly(field.m_buttonPlus, 4);
        Assert.Equal(5, field.m_value);

        player.Tap(field.m_buttonClean);
        // Cleaning goes to the lower end of the range, not to zero.
        Assert.Equal(3, field.m_value);

        NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
        player.Tap(field.m_buttonPlus.Position);
        Assert.Equal(3, field.m_value);
    }

    /// <summary>
    /// A touch of n strokes reverses n − 1 times. One touch of eight gives 7 turns and three of
    /// three give 6, both enough, while two of three give only 4.
    /// </summary>
    [Theory]
    [InlineData(1, 8, true)]
    [InlineData(3, 3, true)]
    [InlineData(2, 3, false)]
    public void RubbingTurnsAddUpOverSeveralTouches(int touches, int strokes, bool completes)
    {
        var rub = Stage.Zone(3, 3).At(0, 5).Touchable().Add<MorloGestureEvent_TouchBackAndForth>();
        for (var touch = 0; touch < touches; touch++)
            player.Stroke(0.2f, new Vector2(0, 5), [.. Enumerable.Range(0, strokes).Select(i => new Vector2(i % 2 == 0 ? 1 : -1, 5))]);
        Assert.Equal(completes, rub.m_completed);
    }

    [Fact]
    public void AHoldIsTimedOnlyWhileTheFingerIsInsideAndFromTheFrameAfterThePress()
    {
        var hold = Stage.Zone(2, 2).At(0, 5).Touchable().Add<ButtonPressedState>();
        float? inFrameOfPress = null;
        // Keeps the time from the first step in which the hold is down; later steps do not
        // overwrite it.
        player.Stepped += () => inFrameOfPress ??= hold.m_isDown ? hold.m_pressedTime : null;
        player.Grab(hold);
        player.Wait(1);
        Assert.Equal(0, inFrameOfPress);
        Assert.InRange(hold.m_pressedTime, 1, 1.15f);

        player.Carry(new Vector2(3, 5));
        // Leaving the zone sets the time back to 0, although the finger still counts as down.
        Assert.Equal((true, 0), (hold.m_isDown, hold.m_pressedTime));
    }

    [Fact]
    public void HeartsAndTheCountdownRunOutAndStartAgain()
    {
        var (hearts, clock) = (HeartBar.Build(Stage, 2), UICountDown.Build(Stage, 3));
        player.Step();
        clock.StartCountDown();
        for (var i = 0; i < 3; i++)
            hearts.DecressHeart();
        player.Wait(2.5f);
        // The third loss leaves the hearts at 0 and not below. With 0.5 of the 3 seconds left the
        // label still shows 1, so it rounds up, and 0 appears only when time is out.
        Assert.Equal((0, "1", false), (hearts.GetHeartCount(), clock.m_label.Text, clock.IsTimeOut()));

        hearts.Reset();
        player.Wait(0.6f);
        Assert.Equal((2, "0", true), (hearts.GetHeartCount(), clock.m_label.Text, clock.IsTimeOut()));
    }

    /// <summary>
    /// Turned by 45 degrees, the two corners used lie straight above each other, so the box has no
    /// width and reaches about 0.71 above and below the centre. The zone at x 0.6 touches the
    /// visible square but not this box, while the one at y 5.75 starts at 5.65 and meets its top at
    /// 5.71.
    /// </summary>
    [Fact]
    public void ATurnedItemIsJudgedByTheBoxOfItsBottomLeftAndTopRightCornersOnly()
    {
        var item = Square().Turned(45);
        Assert.Equal(0, item.GetWorldBounds().Width, 0.01f);
        Assert.False(item.Overlaps(Stage.Zone(0.2f, 0.2f).At(0.6f, 5)));
        Assert.True(item.Overlaps(Stage.Zone(0.2f, 0.2f).At(0, 5.75f)));
    }

    NQ_LevelItem Square() => Stage.Item(Cast.Apple).Sized(1, 1).At(0, 5);
}
