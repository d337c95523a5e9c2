/*
 * Tests dropping an item on a zone without any real level's rules. The constructor puts a
 * draggable apple and a zone on an otherwise empty stage and links the end of a drag to TryDrop,
 * which snaps the apple on a hit and runs the miss action otherwise. Tests choose that action
 * through a field, drag the apple, then compare its position and the recorded marks.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>An apple that belongs on a zone, on the stage of the empty level.</summary>
public sealed class DropTests : IDisposable
{
    static readonly Vector2 Home = new(-2, 2);

    readonly Playtester player = LevelRunTests.Open("Template");
    readonly List<bool> marks = [];
    readonly NQ_LevelItem apple;
    readonly Node zone;
    /// <summary>
    /// Read when the drag ends, not when the handler is attached, so a test can still set it after
    /// the constructor. Null selects TryDrop's default, which sends the item home with a wrong
    /// mark.
    /// </summary>
    Action<NQ_LevelItem>? miss;

    public DropTests()
    {
        var stage = player.Find<Stage>();
        zone = stage.Zone(2, 2).At(2, 6);
        apple = stage.Item(Cast.Apple).Sized(1, 1).At(Home).Draggable();
        apple.m_input!.m_onLevelItemDragEndEvent +=
            (_, _) => stage.Run(apple.TryDrop(() => apple.Overlaps(zone), () => apple.SnapTo(zone), miss));
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        player.Step();
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The zone covers x 1 to 3 and y 5 to 7, and the apple reaches 0.5 each way. At x 0.5 its edge
    /// is exactly 1 and counts, at 0.49 it falls short. At (3.5, 7.5) the two share a single
    /// corner.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 6, true)]
    [InlineData(0.49f, 6, false)]
    [InlineData(3.5f, 7.5f, true)]
    [InlineData(2, 4.49f, false)]
    public void TouchingEdgesOverlap(float x, float y, bool overlaps) => Assert.Equal(overlaps, apple.At(x, y).Overlaps(zone));

    [Fact]
    public void AHitSnapsTheItemAndKeepsIt()
    {
        player.Drag(apple, new Vector2(0.7f, 5));
        player.Wait(0.3f);
        player.DragBy(apple, new Vector2(-3, 0));

        AssertLiesAt(zone.Position);
        Assert.Empty(marks);
    }

    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(nameof(Drops.GoHomeQuietly), true, 0)]
    [InlineData(nameof(Drops.StayPut), false, 0)]
    public void AfterAMissTheItemCanBeTriedAgain(string? kind, bool goesHome, int wrongMarks)
    {
        miss = kind == null ? null : goesHome ? Drops.GoHomeQuietly : Drops.StayPut;
        // The apple's right edge is then at 0.8, a miss by 0.2.
        var beside = new Vector2(0.3f, 6);
        player.Drag(apple, beside);
        player.Wait(0.3f);
        AssertLiesAt(goesHome ? Home : beside);
        Assert.Equal(wrongMarks, marks.Count);

        player.Drag(apple, zone);
        Assert.True(apple.m_isInputDisabled);
    }

    [Theory]
    [InlineData(-300, 400)]
    [InlineData(5000, 900)]
    [InlineData(100, -300)]
    [InlineData(100, 5000)]
    public void AThingLetGoOutsideTheWindowIsDroppedNotStuck(float x, float y)
    {
        player.Grab(apple);
        player.Carry(Home + Vector2.One);
        player.Phone.MouseMove(new Vector2(x, y));
        player.Step(3);
        Assert.True(apple.IsDragging());

        player.Phone.MouseUp(MouseButton.Left);
        // Moves the released pointer over the zone. An apple still stuck to it would land there
        // instead of going home.
        player.Carry(zone.Position);
        Assert.False(NoggleGameLevel.IsPlayerTouchScreen());
        Assert.Equal([false], marks);
        AssertLiesAt(Home);

        player.Drag(apple, zone);
        Assert.True(apple.m_isInputDisabled);
    }

    /// <summary>
    /// The apple is 1 wide, so the share is also the distance its edge lies beyond the view. The
    /// limit falls between 0.52 and 0.53.
    /// </summary>
    [Theory]
    [InlineData(0.52f, false)]
    [InlineData(0.53f, true)]
    public void OffScreenMeansALittleMoreThanHalfOut(float shareOut, bool isOff)
    {
        var view = NoggleStageManager.Instance.m_cameraBounds;
        Assert.Equal(isOff, OffScreenDetection.IsOffScreen(apple.At(view.Max.X - 0.5f + shareOut, 5)));
        Assert.Equal(isOff, OffScreenDetection.IsOffScreen(apple.At(0, view.Min.Y + 0.5f - shareOut)));
    }

    void AssertLiesAt(Vector2 point) => Assert.Equal(0, Vector2.Distance(point, apple.Position), 0.02f);
}
