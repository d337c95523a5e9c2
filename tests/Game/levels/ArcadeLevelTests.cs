/*
 * Plays levels that depend on timing, makes a typical mistake in each, and checks that the level
 * resets or carries on. Open starts a Playtester directly in the level named by its type and
 * stores it in the field that the tests and Dispose share. After the failure has been checked,
 * most tests run the level's Walkthrough on the same player, which shows that it can still be won.
 * Waits on the level's own state come before the checks, because a reset takes time.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.CatchAppleNS;
using Morlo.NoggleNS.DefeatAllEnemiesNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>How the quick-fingered levels fail, and that each can still be won afterwards.</summary>
public sealed class ArcadeLevelTests : IDisposable
{
    /// <summary>
    /// Set by Open, which each test calls first; Dispose relies on it too.
    /// </summary>
    Playtester player = null!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ARisingAppleCostsOneEvenFromNothing()
    {
        var level = Open<GameLevel_CatchApple>();
        player.Tap(level.m_startButton);
        CatchApple_Apple? rising = null;
        // Find gives null while no apple fits, so the wait goes on until one is rising and above
        // 3, well in view.
        player.WaitUntil(() => (rising = level.m_appleSpawner.m_apples.Find(
            apple => apple.Node.IsActive && !apple.IsFalling && apple.Position.Y > 3)) != null);
        player.Tap(rising!);
        // The count starts at nothing and is not held at zero.
        Assert.Equal("-1", level.m_appleSpawner.m_collectCountLabel.Text);
    }

    [Fact]
    public void AGreenBalloonOnALaterBoardGoesBackToTheFirst()
    {
        var boards = Open<GameLevel_ClickBallon>().m_controller.m_stageContexts;
        // Balloons 0, 1 and 3 are the red ones of the first board, and popping them brings up the
        // second.
        foreach (var index in new[] { 0, 1, 3 })
            player.Tap(boards[0].ballons[index]);
        player.Tap(boards[1].ballons.First(balloon => !balloon.IsRedAndWhole));
        player.Wait(0.8f);

        Assert.Equal([true, false, false], boards.Select(board => board.rootGameObject.IsActive));
        // The first board must come back with its popped balloons whole: the same 0, 1 and 3 are
        // red again.
        Assert.Equal([true, false, false, true, false], boards[0].ballons.Select(balloon => balloon.IsRedAndWhole));
        Walkthrough.Of("ClickBallon").Play(player);
    }

    [Fact]
    public void AMeteoriteThatLandsStartsTheTenSecondsAgain()
    {
        var controller = Open<GameLevel_SaveEarth>().m_controller;
        player.WaitUntil(() => controller.m_earthIsHit);
        // The hit has to be seen first and then its end. Waiting for the end alone would succeed
        // at once, before anything had landed.
        player.WaitUntil(() => !controller.m_earthIsHit);

        Assert.Equal("10", controller.m_timeLeftLabel.Text);
        Assert.DoesNotContain(controller.m_meteorites, meteorite => meteorite.m_meteoriteMoveTransform.IsActive);
        Walkthrough.Of("SaveEarth").Play(player);
    }

    [Fact]
    public void SlowTapsBringNoRainAndTheEmptyBowlIsRefilled()
    {
        var controller = Open<GameLevel_SaveFish>().m_controller;
        // Eight taps at this slow pace must not set off the rain, so the bowl runs dry instead.
        for (var i = 0; i < 8; i++)
        {
            player.Tap(controller.m_clickDetection);
            player.Wait(0.35f);
        }

        // An empty bowl is only a passing state: within a second it is full again, and the level
        // can go on.
        player.WaitUntil(() => controller.m_tank.m_waterLevel == 0, patience: 2.5f);
        Assert.True(player.Sees(() => controller.m_tank.m_waterLevel > 0.99f, within: 1));
        Assert.False(controller.m_tank.m_gameObjectWater1.IsActive);
        Walkthrough.Of("SaveFish").Play(player);
    }

    [Fact]
    public void AnArrowLoosedAtTheBestMomentStillPassesTheTinyTarget()
    {
        var controller = Open<GameLevel_ShootTarget>().m_controller;
        player.Grab(controller.m_bow.Position);
        // The bow swings while it is held, so the test waits until it points almost straight
        // ahead, the best chance of a hit.
        Assert.True(player.Sees(() => Math.Abs(controller.m_bow.Node.Angle) < 2, within: 2));
        player.LetGo();
        player.Wait(0.8f);
        // At this height the arrow is past the target, so it has missed. The next shot has to wait
        // until m_isShooting is cleared.
        Assert.True(controller.m_arrowRendererTransform.Position.Y > 10);
        player.WaitUntil(() => !controller.m_isShooting);
        Walkthrough.Of("ShootTarget").Play(player);
    }

    [Fact]
    public void ABallKickedAfterTheBootIsSavedAndTheBootComesBack()
    {
        var controller = Open<GameLevel_PenaltyKick>().m_controller;
        // The aim swings too. Kicking only when it is well to the left rules out a save that comes
        // from shooting at the middle.
        player.WaitUntil(() => controller.GetHintIntersectPoint().X < -1);
        player.Tap(controller.m_player.m_shoePressedState);
        // The boot leaves the player when tapped and must be back after the save, with the keeper
        // in the middle again.
        Assert.False(controller.m_player.HasShoe());
        player.Tap(controller.m_shootButton);
        player.Wait(1.5f);

        Assert.True(controller.m_player.HasShoe());
        Assert.Equal(0, controller.m_keeper.Position.X, 0.001f);
        Walkthrough.Of("PenaltyKick").Play(player);
    }

    [Fact]
    public void TheAlarmBringsBackEveryGermAndTheBoat()
    {
        var controller = Open<GameLevel_DefeatAllEnemies>().m_controller;
        player.Wait(1);
        player.Stroke(0.4f, new(3.5f, 2), new Vector2(-4, 6));
        // The boat is stopped at the left, where it may reach one unit past the edge of the stage.
        Assert.Equal(-Stage.Width / 2 - 1, controller.m_player.Node.Bounds.Min.X, 0.01f);
        player.WaitUntil(controller.m_timer.m_countDown.IsTimeOut);
        // Some germs must already be dead when time runs out, or the check that they all came back
        // would prove nothing.
        Assert.Contains(controller.m_enemies, germ => germ.m_isDied);
        player.WaitUntil(() => !controller.m_timer.m_countDown.IsTimeOut());

        Assert.DoesNotContain(controller.m_enemies, germ => germ.m_isDied);
        // The list of bullets is static, so it has to be emptied by the reset and not merely left
        // behind.
        Assert.Empty(DefeatAllEnemies_Bullet.s_bullets);
        Assert.Equal(0, controller.m_player.Position.X);
        player.Wait(0.3f);
        Walkthrough.Of("DefeatAllEnemies").Play(player);
    }

    [Fact]
    public void SteadyMonkeysLeaveOneByOneUntilTheMachineIsRefilled()
    {
        var level = Open<GameLevel_DollMachine_1>();
        var dolls = level.m_dollMachine.m_dolls;
        foreach (var doll in dolls)
        {
            // Each monkey is followed until it has dropped into the chute and been switched off,
            // before the claw goes for the next one. None of them is dizzy, so none wins the
            // level.
            player.FishFor(level, doll);
            player.WaitUntil(() => doll.m_isDropToCollectEntry);
            player.WaitUntil(() => !doll.Node.IsActive);
        }

        TryAgain(level);
        Assert.Equal(3, level.GetAvailableCoin());
        // Trying again restores the three coins and every monkey, active, steady and idle.
        Assert.All(dolls, doll => Assert.True(doll.Node.IsActive && doll.IsNormalState() && NoggleGameLevel.IsItemIdle(doll)));
        Walkthrough.Of("DollMachine_1").Play(player);
    }

    [Fact]
    public void EachShakeMakesOneMoreMonkeyDizzy()
    {
        var dolls = Open<GameLevel_DollMachine_1>().m_dollMachine.m_dolls;
        // Each shake adds one dizzy monkey up to three, and the fourth leaves the number as it is.
        foreach (var dizzy in new[] { 1, 2, 3, 3 })
        {
            player.Shake();
            player.Wait(0.7f);
            Assert.Equal(dizzy, dolls.Count(doll => doll.IsDizzyState()));
        }
    }

    [Fact]
    public void TheWeakClawCannotInchAToyHomeAndAHeldKeySpendsOnlyTheCoinsPaid()
    {
        var level = Open<GameLevel_DollMachine_2>();
        var (machine, toy) = (level.m_dollMachine, level.m_dollMachine.m_dolls[0]);
        player.Drag(player.Tagged(DollMachineLevel.k_coinTag), machine.m_coinEntryTransform);
        // One coin was paid, and the key is held long enough for several goes. The count must end
        // at 0 with no go on credit.
        player.Hold(DeskKey.Space, 8);
        Assert.Equal(0, machine.m_coinCount);
        for (var i = 0; i < 2; i++)
        {
            player.FishFor(level, toy);
            player.Wait(1);
            player.WaitUntil(() => !machine.m_gripper.m_isGripping);
            // The claw loses the toy each time, and it must settle at its old height before the
            // next try.
            Assert.Equal(toy.m_defaultPosition.Y, toy.Position.Y, 0.01f);
        }

        TryAgain(level);
        Walkthrough.Of("DollMachine_2").Play(player);
    }

    [Fact]
    public void AToyLostOverTheChutesRimBouncesBackToItsPlace()
    {
        var level = Open<GameLevel_DollMachine_2>();
        var (gripper, toy) = (level.m_dollMachine.m_gripper, level.m_dollMachine.m_dolls[0]);
        player.FishFor(level, toy);
        player.Grab(toy);
        // The finger follows the toy as it travels left with the claw, until it is above the rim.
        // The limit of 40 rounds makes a toy that never gets there fail the range check below,
        // where the loop would otherwise not end.
        for (var i = 0; i < 40 && toy.Position.X > -1.4f; i++)
            player.Carry(toy.Position, 0.1f);
        Assert.InRange(toy.Position.X, -2.5f, -1.4f);
        player.LetGo();
        player.WaitUntil(() => !gripper.m_isGripping);
        player.Wait(0.5f);
        // Let go over the rim, the toy must not count as collected, and it ends at the X it
        // started from.
        Assert.False(toy.m_isDropToCollectEntry);
        Assert.Equal(toy.m_defaultPosition.X, toy.Position.X, 0.01f);
    }

    void TryAgain(DollMachineLevel level)
    {
        // The tips appear only once the level is lost, and the button is tapped half a second
        // after that.
        player.WaitUntil(() => level.m_loseTips.Node.IsActive);
        player.Wait(0.5f);
        player.Tap(level.m_loseTips.m_continueButton);
    }

    T Open<T>() where T : NoggleGameLevel
    {
        // The level's name is the type's name without its prefix, so GameLevel_SaveFish gives
        // "SaveFish". A type named otherwise would be cut in the wrong place.
        player = new Playtester(new Setup { Level = typeof(T).Name["GameLevel_".Length..] });
        player.WaitForScene();
        return player.Find<T>();
    }
}
