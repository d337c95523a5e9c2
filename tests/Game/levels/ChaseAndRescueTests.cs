/*
 * Checks levels that run on time, pursuit or quick taps, where a move made too early, too slowly
 * or at the wrong spot must fail without spoiling the level. Each test owns its player through a
 * using declaration and gets it either from the Open imported from PhysicsLevelTests, which also
 * hands out the level, or from LevelRunTests.Open by key. Tests wait for a state where the moment
 * isn't fixed and for a set time where the timing itself matters. Many end with the walkthrough,
 * which must still win after the failure.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.SaveBoyNS;
using Quovanel.Playtest;
using static Quovanel.Tests.Levels.PhysicsLevelTests;

namespace Quovanel.Tests.Levels;

public sealed class ChaseAndRescueTests
{
    [Fact]
    public void AMissedLadderRollsUpForTheNextChase()
    {
        using var player = Open<GameLevel_EscapeFromShark>(out var level);
        var roll = level.m_controller.m_stair.m_stairSourceTransform;
        var top = roll.Position.Y;
        // The finger asks for 3 units in a tenth of a second, yet the roll may come down by no
        // more than 0.31, so a fast pull can't bring the ladder down at once.
        player.DragBy(roll, new Vector2(0, -3), seconds: 0.1f);
        Assert.InRange(top - roll.Position.Y, 0.2f, 0.31f);

        player.WaitUntil(() => roll.Position.Y > top - 0.01f);
        Walkthrough.Of("EscapeFromShark").Play(player);
    }

    [Fact]
    public void TheClockRunsOnWhileThePoolDrains()
    {
        using var player = Open<GameLevel_SaveBoy>(out var level);
        // A sideways tug of 0.4 must leave the plug in, while the later pull of 2 upwards takes it
        // out.
        player.DragBy(level.m_plugItem, new Vector2(0.4f, 0), seconds: 0.1f);
        Assert.False(level.m_plugIsRemoved);
        player.TapQuickly(player.Find("boy"), 2);
        player.WaitUntil(() => level.m_timeLeft < 3, patience: 3);
        player.DragBy(level.m_plugItem, new Vector2(0, 2));
        Assert.True(level.m_plugIsRemoved);

        player.WaitUntil(() => level.m_boy.m_state == SaveBoy_Boy.State.Dead, patience: 3);
        // The level object itself goes away after the death. The walkthrough has to wait for the
        // new scene, because the old level variable no longer refers to a live level.
        player.WaitUntil(() => !level.Exists(), patience: 3);
        player.WaitForScene();
        Walkthrough.Of("SaveBoy").Play(player);
    }

    [Fact]
    public void DimmingUnderTheGuardsEyesLosesTheHoleAndTheDark()
    {
        using var player = Open<GameLevel_PrisonBreak>(out var level);
        player.Stroke(0.1f, player.Aim(player.Find("pull-cord")), new(-2.6f, 6.5f), new(-2.6f, 8), new(-2.6f, 6.5f));
        Assert.Equal(2 / 3f, level.m_lightCtrl.Brightness);
        player.Press(level.m_startButtonState, 0.1f);
        Assert.True(level.m_breakCount > 0);

        // The cord must be pulled while the guard can see it. Pulled earlier, the test would prove
        // nothing about being caught.
        player.WaitUntil(level.m_copCtrl.IsCopVisible);
        player.DragBy(player.Find("pull-cord"), -Vector2.UnitY, seconds: 0.2f);
        player.Wait(1.3f);
        // Being caught costs both gains at once: the break count returns to 0 and the brightness
        // climbs from 2/3 to 1.
        Assert.Equal((0, 1f), (level.m_breakCount, level.m_lightCtrl.Brightness));
        Walkthrough.Of("PrisonBreak").Play(player);
    }

    [Fact]
    public void OnlyQuickPatsFillACraterAndNeverTheLast()
    {
        using var player = Open<GameLevel_WhackAMole_2>(out var level);
        var holes = level.m_ctrl.m_currentMoleInHoles;
        // FindAll returns a new list, so this one keeps its length while the level removes filled
        // holes from the live list. That makes empty.Count + 1, the one being the mole's hole, a
        // fixed number to compare with.
        var empty = holes.FindAll(hole => !hole.HasMole());
        // Three quick taps fill a crater. Here the first hole gets six, but as pairs parted by a
        // pause or by a tap on another hole, so no run reaches three and no hole disappears.
        player.TapQuickly(empty[0], 2);
        player.Wait(0.5f);
        player.TapQuickly(empty[0], 2);
        player.TapQuickly(empty[1], 1);
        player.TapQuickly(empty[0], 2);
        Assert.Equal(empty.Count + 1, holes.Count);

        // With a hole held in a drag the mole stays down, so every hole is empty.
        player.Wait(0.5f);
        var held = empty[2];
        player.DragAndKeep(held, new Vector2(0, 0.4f));
        // The loop runs over a copy, since filling a hole shrinks the live list and changing a
        // List during ForEach throws.
        holes.FindAll(hole => hole != held).ForEach(hole => player.TapQuickly(hole, 3));
        player.TapQuickly(held.Position + Vector2.UnitX, 3);
        Assert.Same(held, Assert.Single(holes));
    }

    [Fact]
    public void TheMosquitoLeavesWithTheFinger()
    {
        using var player = Open<GameLevel_FightMosquito>(out var level);
        var mosquito = level.m_controller.m_mosquitoItem;
        var finger = player.LeaveFinger(new Vector2(2, 3));
        // Waits until the mosquito has settled near the finger, so that the distance of 1.59 is
        // measured at rest and not on the way.
        player.WaitUntil(() => mosquito is { m_hasFinger: true, m_idleTime: > 0.3f });
        Assert.Equal(1.59f, Vector2.Distance(finger, mosquito.Position), 0.02f);

        player.LiftFinger(finger);
        player.WaitUntil(() => !mosquito.m_isMovingToTarget);
        // Once the finger is lifted and the mosquito has stopped moving, a tap on it must no
        // longer count as a hit.
        player.Tap(mosquito);
        Assert.False(level.m_controller.m_mosquitoIsHit);
    }

    [Theory]
    [InlineData("FightMosquito")]
    [InlineData("FightMosquito2")]
    [InlineData("CollectMoney")]
    public void ThePanelComesASecondAndAFifthAfterTheRightMark(string key)
    {
        using var player = LevelRunTests.Open(key);
        float? rightAt = null;
        // Keeps the time of the first right mark. A wrong mark yields null and leaves the field
        // open for a later one, and further right marks can't overwrite it.
        NQ_PopupSystem.Instance.m_onMarkShownEvent += isRight => rightAt ??= isRight ? Clock.Time : null;
        Walkthrough.Of(key).Play(player);
        Assert.Equal(1.2f, Clock.Time - rightAt!.Value, 0.02f);
    }

    [Fact]
    public void AHandedOverGestureCanStillBeLostTo()
    {
        using var player = Open<GameLevel_FingerGuessing>(out var level);
        var game = level.m_controller;
        // Paper is chosen before the hand is dragged onto the opponent's, then rock and scissors
        // are submitted 1.2 seconds apart. Neither round may leave the player as winner, and the
        // walkthrough must still succeed afterwards.
        player.Tap(game.m_input.m_paperButton);
        player.Drag(game.m_playerHand, game.m_aiHand);
        player.Tap(game.m_input.m_rockButton);
        player.Tap(game.m_input.m_submitButton);
        player.Wait(1.2f);
        player.Tap(game.m_input.m_scissorButton);
        player.Tap(game.m_input.m_submitButton);
        player.Wait(1.2f);
        Assert.False(game.m_playerIsWin);
        Walkthrough.Of("FingerGuessing").Play(player);
    }

    [Fact]
    public void TryingAgainBringsEverySmirkBack()
    {
        using var player = Open<GameLevel_FindSarcasticFace>(out var level);
        var game = level.m_controller;
        var smirk = game.m_faces.First(face => face.m_sarcasticFace);
        player.TapQuickly(smirk, 2);
        Assert.Equal(1, game.m_faceFound);
        // The second tap adds nothing to the count. The found face is hidden but already back at
        // full scale, so it needs no resizing when it is shown again.
        Assert.Equal((false, Vector2.One), (smirk.m_imageGameObject.IsActive, smirk.m_imageGameObject.Scale));
        player.WaitUntil(() => game.m_gameOver.Node.IsActive);
        player.Tap(game.m_gameOver.m_sarcasticFaceButton);
        player.Tap(game.m_gameOver.m_sarcasticRestartButton);

        Assert.All(game.m_faces, face => Assert.Equal((true, Vector2.One), (face.m_imageGameObject.IsActive, face.m_imageGameObject.Scale)));
        Walkthrough.Of("FindSarcasticFace").Play(player);
    }

    [Fact]
    public void AMoleIsHitThroughTheFlagThatStandsBeforeIt()
    {
        using var player = LevelRunTests.Open("WhackAMole");
        var chase = player.Find<GameLevel_WhackAMole>().m_ctrl;
        var (pin, last) = (player.Find("pin"), chase.m_moleInHoles[1]);
        // Offset from a hole's centre to a spot 0.45 below it, where the strokes take hold and
        // where the tap is aimed.
        var rim = new Vector2(0, -0.45f);
        foreach (var hole in chase.m_moleInHoles.Where(hole => hole != last))
        {
            player.Stroke(0.4f, hole.Position + rim, last.Position + rim);
            player.Wait(0.5f);
        }

        // Puts the remaining hole 1.35 below the pin's centre, three times the rim offset.
        // Positions are read anew here because the earlier strokes may have moved things.
        player.Stroke(0.4f, last.Position + rim, pin.Center + 3 * rim);
        player.DragBy(pin, new Vector2(0, 1));
        player.Wait(1);
        // The same mole is tried at two spots: a tap at the rim misses, a tap on the flag's centre
        // hits. This order matters, as a hit first would leave the miss unprovable.
        player.Tap(last.Position + rim);
        Assert.False(chase.m_isMoleHit);
        player.Tap(pin.Center);
        Assert.True(chase.m_isMoleHit);
    }
}
