/*
 * Covers races, chases and climbs, where other actors move by themselves and the player has to
 * hold, time or steer something. Most tests open a level by its type through the local Open,
 * interfere with it through fingers, drags or keys, and then check positions, animation names or
 * marks. Two work without a level: one samples HopPath directly and the other calls the static
 * hearing rule with chosen numbers. After a lost round the walkthrough often follows, to show that
 * the level was set up again properly.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.LetTheBirdGoHomeNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class RaceAndChaseLevelTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void HoldingOneRivalLetsTheOtherWinAndTheRaceIsSetUpAgain(int held, int winner)
    {
        using var player = Open<GameLevel_CarRacing>(out var level);
        var race = level.m_ctr;
        // The finger has to rest on the car before the start button is tapped, or the rival would
        // get away. It is lifted once the race is decided, before the cars are expected back at
        // their default positions.
        var finger = player.LeaveFinger(race.m_raceCtx[held].car);
        player.Tap(race.m_forwardButotn);
        player.WaitUntil(() => race.m_winCarIndex == winner, patience: 6);
        player.LiftFinger(finger);
        player.Wait(1);
        Assert.All(race.m_raceCtx, lane => Assert.Equal(lane.car.m_defaultPosition, lane.car.Position));
        Walkthrough.Of("CarRacing").Play(player);
    }

    [Fact]
    public void DriversRideBackAfterALostRaceAndAMissedSwapChangesNothing()
    {
        using var player = Open<GameLevel_MakeDogWinInCarRacing>(out var level);
        var (dogSeat, pigSeat) = (level.m_dogItem.Position, level.m_pigItem.Position);
        player.Tap(level.m_forwardButton);
        player.Wait(3);
        // Drops the dog at a point that makes no swap. Half a second later both drivers must sit
        // where they began, and the slow car must still name the dog as its driver, so the picture
        // and the stored pairing are both checked.
        player.Drag(level.m_dogItem, new Vector2(2.5f, 8));
        player.Wait(0.5f);
        Assert.True(Vector2.Distance(dogSeat, level.m_dogItem.Position) < 0.01f);
        Assert.True(Vector2.Distance(pigSeat, level.m_pigItem.Position) < 0.01f);
        Assert.Same(level.m_dogItem, level.m_slowCar.m_attachedDriver);
        Walkthrough.Of("MakeDogWinInCarRacing").Play(player);
    }

    [Fact]
    public void AFinishDroppedShortIsLockedUntilTheCarIsMovedAndTheCarStopsAtIt()
    {
        using var player = Open<GameLevel_ChangeCarDirection>(out var level);
        var (finish, car) = (level.m_endingItem, level.m_targetCar);
        player.DragBy(finish, new Vector2(-1.2f, 0));
        player.Wait(0.3f);
        // Within 0.3 seconds of the drop the finish is back at its default X.
        Assert.Equal(finish.m_defaultPosition.X, finish.Position.X, 0.01f);

        player.DragBy(finish, new Vector2(-0.2f, 0));
        // This is read straight after the drop with no wait, while the finish still refuses input.
        // Moving the car is what unlocks it.
        Assert.True(finish.m_isInputDisabled);
        player.DragBy(car, new Vector2(2, 1));
        Assert.False(finish.m_isInputDisabled);
        // The gap runs from the car's right edge to the finish's left edge. From 0 to 0.2 means
        // the car was halted just short of the finish although the drag asked for more.
        Assert.InRange(finish.WorldBox.Min.X - car.WorldBox.Max.X, 0, 0.2f);
        // The drag also pulled one unit upwards, so an unchanged Y shows that the car moves only
        // along its lane.
        Assert.Equal(car.m_defaultPosition.Y, car.Position.Y, 0.01f);
    }

    [Fact]
    public void AFinishBroughtTooLateMeetsAPloughAndAllStartAgain()
    {
        using var player = Open<GameLevel_ChangeCarDirection>(out var level);
        // Twelve seconds let the other cars come far enough to meet the finish when it is pulled
        // left. Afterwards the first of them must be back beyond x = -1.5, with no win recorded.
        player.Wait(12);
        player.DragBy(level.m_endingItem, new Vector2(-4, 0));
        player.Wait(0.6f);
        Assert.False(NoggleGameManager.Instance.m_isWon);
        Assert.True(level.m_otherCars[0].WorldBox.Max.X < -1.5f);
        Walkthrough.Of("ChangeCarDirection").Play(player);
    }

    [Fact]
    public void TheRobotFollowsAnArrowsFirstMeaningStopsAtWallsAndRestartsInAPuddle()
    {
        using var player = Open<GameLevel_HelpRobot>(out var level);
        var (pad, robot) = (level.m_controller.m_input, level.m_controller.m_robot);
        // Each entry is an arrow and the cell expected after it. Arrow 1 takes the robot from (2,
        // 0) to (2, 1), and the same arrow again leaves it there because of the wall. Arrow 0 then
        // leads to (3, 1) and arrow 3 to (3, 0).
        foreach (var (arrow, x, y) in new[] { (3, 2, 0), (1, 2, 1), (1, 2, 1), (0, 3, 1), (3, 3, 0) })
        {
            player.Tap(pad.m_arrowTransforms[arrow].Children[0].Center);
            player.Wait(0.4f);
            Assert.True(Vector2.Distance(robot.m_tileMap.CenterOf(new Cell(x, y)), robot.Position) < 0.01f);
        }

        player.Hit(DeskKey.W);
        // The key press must not change the cell; within a second the level object is gone, which
        // is the restart.
        Assert.Equal(new Cell(3, 0), robot.m_positionInGrid);
        player.WaitUntil(() => !level.Exists(), patience: 1);
    }

    [Theory]
    [InlineData("wrong side", 0)]
    [InlineData("last twig", 0)]
    [InlineData("lifted to the sky", 4)]
    public void AFallSendsTheBirdToTheGroundButAMissedDropKeepsTheClimb(string slip, int perch)
    {
        using var player = Open<GameLevel_LetTheBirdGoHome>(out var level);
        var tree = level.m_controller;
        // The range 1..5 leaves out its end, so the climb covers points 1 to 4 and stops on perch
        // 4. The open range goes on to the last twig, where the fall comes from the climb itself
        // and no further input is given.
        LetTheBirdGoHomeWalkthrough.Climb(player, tree, slip == "last twig" ? 1.. : 1..5);
        if (slip == "wrong side")
            player.Tap(tree.m_input.m_buttonLeft);
        else if (slip == "lifted to the sky")
            player.Drag(tree.m_birdItem, tree.m_nestTransform);
        player.Wait(1);
        // The tree stands at height 0 only when the bird is on the ground, so the second value is
        // true for perch 0 and false for perch 4.
        Assert.Equal((perch, perch == 0), (tree.m_currentTreePointIndex, tree.Position.Y == 0));
        Assert.True(Vector2.Distance(tree.m_treePoints[perch].Position, tree.m_birdItem.Position) < 0.01f);
    }

    [Fact]
    public void AHopPassesThroughItsThreePointsAtAnEvenPace()
    {
        Vector2[] points = [new(2, 2.5f), new(0, 4.9f), new(-2, 4.4f)];
        var hop = new HopPath(points, 10);
        // The 101 samples from 0 to 1 enclose 100 steps. At an even pace each step is a hundredth
        // of the path's length, and the middle point must lie closer than one such step to some
        // sample.
        var steps = Enumerable.Range(0, 101).Select(i => hop.At(i / 100f)).ToList();
        Assert.Equal((points[0], points[^1]), (steps[0], steps[^1]));
        Assert.Contains(steps, point => Vector2.Distance(point, points[1]) < hop.Length / 100);
        Assert.All(steps.Zip(steps.Skip(1)), step => Assert.Equal(hop.Length / 100, Vector2.Distance(step.First, step.Second), 0.01f));
    }

    /// <summary>
    /// The rows sit on both sides of each limit. Progress 0.8 is heard and 0.79 is not; a press of
    /// 0.51 is heard at progress 0.1, while 0.5 in the first row is not. Chance 0.9 is heard where
    /// 0.89 is not, but 0.99 changes nothing at progress 0.09, nor in the first row.
    /// </summary>
    [Theory]
    [InlineData(0.79f, 0.5f, 0.99f, false)]
    [InlineData(0.8f, 0.1f, 0, true)]
    [InlineData(0.1f, 0.51f, 0, true)]
    [InlineData(0.1f, 0, 0.9f, true)]
    [InlineData(0.1f, 0, 0.89f, false)]
    [InlineData(0.09f, 0, 0.99f, false)]
    public void WhatTheZombiesHear(float progress, float pressedTime, float chance, bool isHeard) =>
        Assert.Equal(isHeard, GameLevel_Escape.IsHeard(progress, pressedTime, chance));

    [Fact]
    public void HeadphonesKeepOnlyTheirWearerOutOfTheAttack()
    {
        using var player = Open<GameLevel_Escape>(out var level);
        var zombies = level.m_controller.m_zombies;
        player.Drag(level.m_earPhoneItem, zombies[1].m_boundsTransform);
        // A press of 0.7 seconds is over the half second that the hearing rule lets pass, so the
        // zombies react at once. Only number 1, who wears the headphones, keeps to the music.
        player.Press(level.m_door.m_lock, 0.7f);
        Assert.Equal(["attack", "music", "attack"], zombies.Select(zombie => zombie.m_skeleton.Current));
        player.WaitUntil(() => !level.Exists(), patience: 3.5f);
    }

    [Fact]
    public void WanderingZombiesKeepToTheirWalkAndAllComeToDance()
    {
        using var player = Open<GameLevel_Escape>(out var level);
        var zombies = level.m_controller.m_zombies;
        // Samples the walk once a second for 20 seconds; the bounds hold the left limit in X and
        // the right limit in Y.
        for (var second = 0; second < 20; second++)
        {
            player.Wait(1);
            foreach (var zombie in zombies)
                Assert.InRange(zombie.Position.X, zombie.m_horizontalBounds.X, zombie.m_horizontalBounds.Y);
        }

        player.Drag(level.m_batteryItem, level.m_audioPlayer);
        player.WaitUntil(() => zombies.TrueForAll(zombie => zombie.m_skeleton.Current == "music"), patience: 12);
        Assert.All(zombies, zombie => Assert.Equal(level.m_audioPlayer.Position.X, zombie.Position.X, 1f));
    }

    [Fact]
    public void TheDinosaurSnapsAtTouchesBesideTheCakeButOverlooksTheCakeWhileItsEyeIsUncovered()
    {
        using var player = Open<GameLevel_TakeMealFromDinosaur>(out var level);
        var dinosaur = level.m_controller;
        var marks = new List<bool>();
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        var finger = player.LeaveFinger(dinosaur.m_eyeRectTransform.Center);
        player.Tap(new Vector2(2, 3));
        // With a finger resting on the eye, a touch beside the cake draws no reaction. The same
        // touch at (2, 3) is repeated below without that finger, where it earns a wrong mark and
        // the "Eat" animation.
        Assert.Equal((true, "Idle"), (dinosaur.m_eyeGameObject.IsActive, dinosaur.m_animator.Current()));

        player.LiftFinger(finger);
        player.Tap(dinosaur.m_mealItem);
        player.DragBy(dinosaur.m_mealItem, new Vector2(0, -2));
        Assert.Equal((false, "Idle"), (dinosaur.m_eyeGameObject.IsActive, dinosaur.m_animator.Current()));
        // Neither the covered eye nor the handling of the cake may have left a mark, so the single
        // false below can only come from the next tap.
        Assert.Empty(marks);

        player.Tap(new Vector2(2, 3));
        Assert.Equal([false], marks);
        Assert.Equal("Eat", dinosaur.m_animator.Current());
        Assert.False(player.Sees(() => dinosaur.m_isRight, within: 2));
        Walkthrough.Of("TakeMealFromDinosaur").Play(player);
    }

    /// <summary>
    /// Turns the type name into a level key by removing "GameLevel_", so T must carry that prefix.
    /// The caller disposes the player it receives.
    /// </summary>
    static Playtester Open<T>(out T level) where T : NoggleGameLevel
    {
        var player = LevelRunTests.Open(typeof(T).Name["GameLevel_".Length..]);
        level = player.Find<T>();
        return player;
    }
}
