/*
 * Plays hold, rub and slice levels through a scripted player and checks the rules around holding,
 * timing and order that a plain win would not show. Most tests open a level, find its level
 * object, make gestures with one or two fingers, and then read the level's state or animation.
 * Several first provoke a failed attempt and then run the level's walkthrough, so a reset that
 * leaves something behind makes the replay fail. The first two tests need no scene and call the
 * rule or the clock directly.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.CleanCarNS;
using Morlo.NoggleNS.FindWerewolfNS;
using Morlo.NoggleNS.HelpCarNS;
using Morlo.NoggleNS.SliceFruitNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class HoldAndRubTests
{
    static bool IsWon => NoggleGameManager.Instance.m_isWon;

    /// <summary>
    /// The null rows pin that no verdict is given yet: 2, 1, 3 is already out of order but has only
    /// three cuts, and the 0 in 0, 2, 3, 4 does not make up a fourth. A repeated first cut is
    /// forgiven once the order completes, so 1, 1, 2, 3, 4 passes while 1, 1, 2, 3 fails. A stray 0
    /// after a complete order spoils it.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 1, 3)]
    [InlineData(true, 1, 2, 3, 4)]
    [InlineData(false, 2, 1, 3, 4)]
    [InlineData(false, 1, 1, 2, 3)]
    [InlineData(true, 1, 1, 2, 3, 4)]
    [InlineData(null, 0, 2, 3, 4)]
    [InlineData(false, 1, 2, 3, 4, 0)]
    public void CutsAreJudgedByTheirOrder(bool? verdict, params int[] cuts) => Assert.Equal(verdict, CuttingOrder.Judge(cuts));

    /// <summary>
    /// Half a second normally moves the clock by 1.5 hours, as from 10 to 11.5, but the rows at 8
    /// and 14 land just past 9 and 19. The total grows by the same hours as the clock, so 14 to
    /// 19.1 takes it from 5 to 10.1. The clock wraps past midnight, 23 becoming 0.5, while the
    /// total runs on, and at a total of 82 neither value moves.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 9.1f, 1.1f)]
    [InlineData(10, 0, 11.5f, 1.5f)]
    [InlineData(14, 5, 19.1f, 10.1f)]
    [InlineData(23, 5, 0.5f, 6.5f)]
    [InlineData(22, 82, 22, 82)]
    public void TheClockSkipsTheDullHoursAndStopsAtTheFullMoon(float hour, float total, float nextHour, float nextTotal)
    {
        var time = new FindWerewolf_Time { m_time = hour, m_totalTime = total };
        time.UpdateTime(0.5f);
        Assert.Equal(nextHour, time.m_time, 0.001f);
        Assert.Equal(nextTotal, time.m_totalTime, 0.001f);
    }

    [Fact]
    public void AFingerThatReachesTheRockDuringTheCrashStillHoldsItAfterwards()
    {
        using var player = LevelRunTests.Open("SaveKiwiFruit");
        var level = player.Find<GameLevel_SaveKiwiFruit>();
        player.WaitUntil(() => level.m_animator.Current() == "Crash");
        // The finger goes down while the crash still plays and is not lifted again, so the stroke
        // below wins only if that early press still counts once the animation is back to Idle.
        player.LeaveFinger(level.m_rockPressedState);
        player.Wait(7);
        Assert.Equal("Idle", level.m_animator.Current());

        player.Stroke(0.3f, new Vector2(0, 3), new Vector2(2, 3));
        Assert.True(player.Sees(() => IsWon, within: 3));
    }

    [Fact]
    public void APunctureOrACollisionPutsEverythingBackForAnotherTry()
    {
        using var player = LevelRunTests.Open("HelpCar");
        var level = player.Find<GameLevel_HelpCar>();
        var car = level.m_controller.m_car;
        var start = car.Position;
        player.Press(car.m_frontTirePressState, 2.3f);
        // The nail is dropped half a unit left of the tyre's centre, so the puncture must not
        // depend on an exact hit.
        player.Drag(level.m_nailItem, car.m_backTireRectTransform.Center - new Vector2(0.5f, 0));
        player.Wait(0.3f);
        Assert.False(level.m_nailItem.Node.IsActive);
        player.Wait(2.5f);
        // The puncture resets the whole attempt: the front tyre, pressed earlier, is full again,
        // and the nail is back and at rest, not merely visible.
        Assert.True(car.IsFrontFull && level.m_nailItem.Node.IsActive && NoggleGameLevel.IsItemIdle(level.m_nailItem));

        player.Press(car.m_backtirePressState, 2.3f);
        player.Tap(level.m_controller.m_moveButton);
        player.WaitUntil(() => level.m_controller.m_collisionEffectPS.IsPlaying);
        player.Wait(1.5f);
        // The back tyre was pressed before the collision, so its Normal state shows that the crash
        // restores the tyres as well as the car's place.
        Assert.Equal((start, HelpCar_Car.TireState.Normal), (car.Position, car.m_backTireState));
        Walkthrough.Of("HelpCar").Play(player);
    }

    [Fact]
    public void MovePressedWhileATyreIsGoingDownWaitsUntilTheCarHasSettled()
    {
        using var player = LevelRunTests.Open("HelpCar");
        var level = player.Find<GameLevel_HelpCar>();
        var car = level.m_controller.m_car;
        player.Press(car.m_frontTirePressState, 2.3f);
        var finger = player.LeaveFinger(car.m_backTireRectTransform);
        Assert.True(player.Sees(() => !car.IsBackFull, within: 3));

        player.TapQuickly(level.m_controller.m_moveButton, 1);
        // Checked straight after the tap: the tyre's animation is still playing, so the press has
        // neither cut it short nor started the run. The next check requires the run to follow by
        // itself, with no second tap.
        Assert.Equal("Half_Front_To_Back", car.m_animator.Current());
        Assert.True(player.Sees(() => car.m_animator.Current() == "Half_Both_Run", within: 0.3f));
        player.LiftFinger(finger);
        Assert.True(player.Sees(() => NoggleGameManager.Instance.m_isWon, within: 4));
    }

    [Fact]
    public void APigHeldAwayFromHomeOffersNoCopy()
    {
        using var player = LevelRunTests.Open("CopyPig");
        var level = player.Find<GameLevel_CopyPig>();
        player.Grab(level.m_originPigPressedTimeState);
        // The pig is held for three seconds, but away from its home, so the time alone must not
        // bring the copy button to life. The walkthrough then proves that the failed hold did not
        // block the proper one.
        player.Carry(new Vector2(2, 5));
        player.Wait(3);
        player.LetGo();
        player.Wait(0.5f);
        Assert.False(level.m_buttonClickState.Node.IsLive);
        Walkthrough.Of("CopyPig").Play(player);
    }

    [Fact]
    public void TheGapBetweenTwoFingersIsNoFastStroke()
    {
        using var player = LevelRunTests.Open("CleanCar");
        var dirts = Scenes.FindAll<DirtyCar_Dirt>().ToList();
        // This finger stays on the first dirt to the end. If the positions of both fingers were
        // read as one movement, the jump between the dirts would look like a very fast stroke and
        // clean the car.
        player.LeaveFinger(dirts[0].Position);
        for (var i = 0; i < 3; i++)
            player.Rub(dirts[^1].Position, width: 1, strokes: 2, secondsPerStroke: 0.4f);
        // Strokes of width 1 in 0.4 seconds are too slow to clean, so every dirt must keep its
        // starting level. The later rub, 2.4 wide in 0.18 seconds, shows that a resting finger
        // does not prevent real cleaning.
        Assert.All(dirts, dirt => Assert.Equal(dirt.m_defaultDirtyLevel, dirt.m_currentDirtyLevel));

        player.Rub(dirts[^1].Position, width: 2.4f, strokes: 4, secondsPerStroke: 0.18f);
        Assert.True(dirts[^1].m_currentDirtyLevel <= 0);
    }

    [Fact]
    public void AHoldOnTheBoysEyesCountsStraightAfterATap()
    {
        using var player = LevelRunTests.Open("DarkenTheSky");
        var level = player.Find<GameLevel_DarkenTheSky>();
        player.TapQuickly(level.m_boyHeadRectTransform.Center, 1);
        // The hold follows the quick tap without a pause, so a tap that left the timer blocked or
        // half counted would keep the image dark for too long or not at all.
        player.Grab(level.m_boyHeadRectTransform.Center);
        player.Wait(2.4f);
        Assert.True(level.m_darkImage.Node.IsActive);
    }

    [Fact]
    public void AWrongKebabMakesTheFruitWholeAgain()
    {
        using var player = LevelRunTests.Open("SliceFruit");
        SliceFruitWalkthrough.Cut(player, "Apple", "Orange", "Pineapple", "Pear");
        player.Wait(1);
        Assert.Equal(4, Scenes.FindAll<Fruit>().Count(fruit => fruit.m_isSplited));
        // Four fruits stay cut until this fifth, wrong one; a second later none may still be
        // marked as split, the kiwi included.
        SliceFruitWalkthrough.Cut(player, "Kiwi");
        player.Wait(1);
        Assert.DoesNotContain(Scenes.FindAll<Fruit>(), fruit => fruit.m_isSplited);
        Walkthrough.Of("SliceFruit").Play(player);
    }
}
