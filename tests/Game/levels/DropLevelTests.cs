/*
 * Opens one level per test and tries a condition for winning from both sides: first an attempt
 * that must fail, then the smallest change that makes it succeed. Open stores the player and
 * starts recording marks, true for right and false for wrong, in a list that tests compare as a
 * whole, so an extra mark fails them too. AssertWon watches for the win over a few seconds. Shape
 * matching is also tested directly, without dragging, so that its limits can be set exactly.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.PlaceShapeNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>The conditions of single levels that a walkthrough passes without meeting them.</summary>
public sealed class DropLevelTests : IDisposable
{
    /// <summary>
    /// Filled by the event handler that Open attaches, in the order the marks appear. Marks shown
    /// while the level was still being opened are not in it.
    /// </summary>
    readonly List<bool> marks = [];
    Playtester player = null!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheFrogMissesWhileTheFlyIsHeld()
    {
        var level = Open<GameLevel_FrogEatFly>();
        player.DragAndKeep(level.m_flyItem, new Vector2(0, 1.5f));
        player.Drag(level.m_frogItem, level.m_targetRectTransform);
        AssertWon(false);

        // Lifts the finger that has held the fly since DragAndKeep. The identical frog move then
        // wins, so the held fly was what made it miss.
        player.LiftFinger(level.m_flyItem.Position);
        player.Wait(0.5f);
        player.Drag(level.m_frogItem, level.m_targetRectTransform);
        AssertWon(true);
    }

    [Fact]
    public void ADragThatTheWinCutsShortEarnsNoMark()
    {
        var level = Open<GameLevel_GetIntoLift>();
        // The flower is still in the air when the carrot wins the level. Ending that drag must not
        // add a wrong mark to the single right one.
        player.DragAndKeep(player.Find("flower"), new Vector2(0, 3));
        player.Drag(level.m_carrotItem, level.m_liftRectTransform);
        AssertWon(true);
        Assert.Equal([true], marks);
    }

    [Fact]
    public void SantaWaitsUntilTheLastFingerIsLifted()
    {
        var level = Open<GameLevel_HappyChristmas>();
        var finger = player.LeaveFinger(new Vector2(0, 9.7f));
        player.Drag(level.m_stockingItem, level.m_bed.m_stockAttachPointTransform);
        player.Drag(level.m_boyItem, level.m_bed.m_rectTransform);
        AssertWon(false);

        player.LiftFinger(finger);
        AssertWon(true);
    }

    [Fact]
    public void AStrayMosquitoIsWrongOnlyOnAnAnimal()
    {
        var level = Open<GameLevel_SaveAnimal>();
        // Dropped in empty space the mosquito earns no mark at all. It is looked up again for the
        // second drag, which ends on the pig and counts as wrong.
        player.DragBy(player.Tagged("Item"), new Vector2(0, 2.5f));
        player.Wait(0.3f);
        Assert.Empty(marks);

        player.Drag(player.Tagged("Item"), level.m_pigItem);
        Assert.Equal([false], marks);
    }

    [Fact]
    public void TheCloudMustLieOnTopOfTheConeAndAlone()
    {
        var level = Open<GameLevel_FindFood>();
        // Fails because the wrong one of the two is moved. The next attempt moves the top item but
        // has the grey cloud lying one unit below the cone, which also blocks the win.
        player.Drag(level.m_bottomItem, level.m_topItem);
        AssertWon(false);

        var grey = player.Find("grey cloud");
        player.Drag(grey, level.m_bottomItem.Position - Vector2.UnitY);
        player.Drag(level.m_topItem, level.m_bottomItem);
        AssertWon(false);

        // Moving the grey cloud away is enough to win. The top item isn't dropped again, so the
        // condition is judged on this drop as well.
        player.DragBy(grey, new Vector2(0, 4));
        AssertWon(true);
    }

    [Fact]
    public void ASmallElephantStillNeedsAnOpenDoor()
    {
        var level = Open<GameLevel_PutElephant>();
        player.Pinch(level.m_elephantItem);
        player.Drag(level.m_elephantItem, level.m_fridgeItem);
        AssertWon(false);

        // The pinch alone was refused with a wrong mark. After this tap on the fridge the same
        // drag wins, giving false, then true.
        player.Tap(level.m_fridgeItem);
        player.Drag(level.m_elephantItem, level.m_fridgeItem);
        AssertWon(true);
        Assert.Equal([false, true], marks);
    }

    /// <summary>
    /// Angles wrap round: 359 counts as -1 and -722 as -2, both within the limit that lies between
    /// 5 and 6 degrees. The distance limit lies between 0.49 and 0.51. The last two rows are
    /// perfectly placed but use the wrong hole or the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("heart", 2, 5, 0, true)]
    [InlineData("heart", 2, 6, 0, false)]
    [InlineData("heart", 2, 359, 0.49f, true)]
    [InlineData("heart", 2, -722, 0, true)]
    [InlineData("heart", 2, 0, 0.51f, false)]
    [InlineData("heart", 1, 0, 0, false)]
    [InlineData("disc", 0, 0, 0, false)]
    public void AShapeFitsByColourSizeAngleAndPlace(string name, int hole, float angle, float off, bool fits)
    {
        var target = Open<GameLevel_PlaceShape>().m_targets[hole];
        var shape = player.Find(name).Get<PlaceShape_Shape>()!.Turned(angle);
        shape.Position = target.Position + new Vector2(off, 0);
        Assert.Equal(fits, shape.IsMatch(target));
    }

    [Fact]
    public void PinchingAndTwistingAreNotDropsAndAFittedShapeStaysStraight()
    {
        var level = Open<GameLevel_PlaceShape>();
        var heart = player.Find("heart");
        player.Pinch(player.Find("disc"));
        player.Twist(heart, -8);
        player.Drag(heart, level.m_targets[2]);
        // The heart already sits in its hole, so this twist must not turn it. The angle is allowed
        // 1 degree of error around upright.
        player.Twist(heart, 6);

        Assert.Empty(marks);
        Assert.Equal(0, heart.Angle, 1f);
    }

    [Fact]
    public void TheKiteStringGoesWithTheHeartAndComesBackWhenItIsHome()
    {
        Open<GameLevel_PlaceShape>();
        var (heart, kiteString) = (player.Find("heart"), player.Find("kite-string"));
        player.Grab(heart);
        player.Carry(heart.Position + new Vector2(2, -2));
        player.Wait(0.3f);
        Assert.Equal(0, kiteString.Opacity);

        player.LetGo();
        // Longer than the wait after the grab, since the heart has to travel home before the
        // string is fully visible again.
        player.Wait(0.8f);
        Assert.Equal(1, kiteString.Opacity);
    }

    [Fact]
    public void APieceLeftInTheWrongSlotIsNotBuriedByTheRightOne()
    {
        var slots = Open<GameLevel_JigsawPuzzle>().m_controller.m_map.m_targets;
        // Puts the second piece into the first slot, then the right piece on top. A correctly
        // filled slot turns inactive, so the pair (false, true) means that just the first is
        // solved, and the stray piece must still be draggable from there.
        player.Drag(slots[1].m_puzzleItem, slots[0]);
        player.Drag(slots[0].m_puzzleItem, slots[0]);
        player.Wait(0.3f);
        Assert.Equal((false, true), (slots[0].Node.IsActive, slots[1].Node.IsActive));

        player.Drag(slots[1].m_puzzleItem, slots[1]);
        player.Wait(0.3f);
        Assert.False(slots[1].Node.IsActive);
    }

    T Open<T>() where T : NoggleGameLevel
    {
        player = LevelRunTests.Open(typeof(T).Name["GameLevel_".Length..]);
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        return player.Find<T>();
    }

    /// <summary>
    /// Returns as soon as the win is seen, but an expected false can be settled only when the 4
    /// seconds have run out.
    /// </summary>
    void AssertWon(bool isWon) => Assert.Equal(isWon, player.Sees(() => NoggleGameManager.Instance.m_isWon, within: 4));
}
