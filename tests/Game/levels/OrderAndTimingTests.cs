/*
 * Plays puzzle levels in which the order or the moment of an input decides the outcome, and checks
 * what a mistimed or wrong move leaves behind. Each test opens its own level with
 * LevelRunTests.Open, drives it through the player's taps, strokes and waits, then reads the
 * level's own objects. Managers are reached through static instances, so a test looks them up only
 * after its level is open. Where a level must survive a mistake, the test ends by playing its
 * stored walkthrough in the same session.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.MakeCardDisappearNS;
using Morlo.NoggleNS.PassBridgeNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class OrderAndTimingTests
{
    static bool IsWon => NoggleGameManager.Instance.m_isWon;

    [Fact]
    public void LosingEveryHeartBringsBackTheMatchedCardsAndTheGameCanStillBeWon()
    {
        using var player = LevelRunTests.Open("MakeCardDisappear");
        var game = player.Find<MakeCardDisappear_Controller>();
        player.Wait(6);
        // Sorting by number makes an index mean the same card however the cards are laid out.
        var cards = game.m_cards.OrderBy(card => card.m_cardInfo!.number).ToList();
        // The eight taps form four pairs: 0 with 1, then 10 with 11 three times. The first pair is
        // the match that must come back, and the three repeats use up the three hearts that the
        // count shows again after Continue.
        foreach (var index in new[] { 0, 1, 10, 11, 10, 11, 10, 11 })
        {
            player.Tap(cards[index].Position);
            player.Wait(1.2f);
        }

        player.Tap(game.m_loseTips.m_continueButton);
        Assert.Equal(3, game.m_heartBar.GetHeartCount());
        Assert.All(cards, card => Assert.True(card.Node.IsLive));
        player.Wait(6);
        Walkthrough.Of("MakeCardDisappear").Play(player);
    }

    [Theory]
    [InlineData(6, 3, true)]
    [InlineData(5, 3, false)]
    [InlineData(12, 1.5f, false)]
    public void OnlyFiveTurnsAfterLongStrokesLoosenTheCards(int strokes, float length, bool loosens)
    {
        using var player = LevelRunTests.Open("MakeCardDisappear");
        player.Wait(6);
        // Strokes run back and forth between x = length and x = 0, so n strokes make n - 1 turns.
        // Six strokes of 3 units give five turns and loosen the cards; five give only four, and
        // twelve strokes of 1.5 units give eleven turns but are too short to count.
        player.Stroke(0.3f, new Vector2(0, 4), [.. Enumerable.Range(1, strokes).Select(i => new Vector2(i % 2 * length, 4))]);
        Assert.Equal(loosens, player.Find<MakeCardDisappear_BoardInput>().IsSwipeMode);
    }

    [Theory]
    [InlineData("ClickFruit", "blueberry", "apple")]
    [InlineData("ClickThumb", "thumb", "NQ_ClickThumb_Done")]
    [InlineData("ClickOnTheForthBulb", "Start", "Start")]
    [InlineData("ClickOnTheForthLightedBulb", "Firefly 4", "Firefly 4")]
    public void AMistakeLeavesAFreshStart(string key, string first, string second)
    {
        using var player = LevelRunTests.Open(key);
        var mistakes = 0;
        // Counts wrong marks from before the first tap to the end of the walkthrough, so the final
        // count of 1 covers both taps and the whole replay.
        NQ_PopupSystem.Instance.m_onMarkShownEvent += isRight => mistakes += isRight ? 0 : 1;
        player.Tap(first);
        player.Wait(1);
        player.Tap(second);
        player.Wait(2);
        Walkthrough.Of(key).Play(player);
        Assert.Equal(1, mistakes);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.35f, false)]
    public void AFireflyCanBeCaughtUntilItsGlowHasFaded(float late, bool wins)
    {
        using var player = LevelRunTests.Open("ClickOnTheForthLightedBulb");
        var firefly = player.Find<BulbRowLevel>().m_targetBulb;
        // The grab has to happen while the firefly glows and the release is timed from the moment
        // it goes dark, which puts the limit somewhere between 0.15 and 0.35 seconds after that.
        player.Sees(() => firefly.m_isOn, within: 12);
        player.Grab(firefly);
        player.Sees(() => !firefly.m_isOn, within: 1);
        player.Wait(late);
        player.LetGo();
        Assert.Equal(wins, player.Sees(() => IsWon, within: 2));
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.7f, true)]
    [InlineData(1.5f, false)]
    public void OnlyATapWhileTheTruckRollsToTheEdgeStopsIt(float intoDrive, bool stops)
    {
        using var player = LevelRunTests.Open("PassBridge");
        var game = player.Find<GameLevel_PassBridge>().m_controller;
        var marks = 0;
        game.Node.Add(new MarkListener { m_onWrong = () => marks++ });
        // Normalized time is the fraction of the drive already played; multiplied by the drive's
        // length it gives seconds into the drive.
        float Drive() => game.m_animator.NormalizedTime() * PassBridge_Controller.k_driveSeconds;

        // Seconds of play from the start of the second drive, after the first has crashed.
        Assert.True(player.Sees(() => marks == 1 && Drive() < PassBridge_Controller.k_firstStop, within: 6));
        player.Wait(intoDrive);
        player.Tap(game.m_truck);
        // A stopped truck shows as a disabled animator. Taps at 0.2 and 1.5 seconds fall before
        // and after the window, and 0.7 falls inside it.
        Assert.Equal(stops, !game.m_animator.Enabled);
    }

    [Fact]
    public void TheTapThatStopsTheTruckDoesNotAlsoLetTheDriverOut()
    {
        using var player = LevelRunTests.Open("PassBridge");
        var game = player.Find<GameLevel_PassBridge>().m_controller;
        // Waiting for this stretch of road makes the tap fall when the truck can be stopped. It
        // lands on the driver, so one tap could be taken both as the stop and as the call to get
        // out.
        player.WaitUntil(() => game.m_truck.Position.X is > -3.4f and < -3);
        player.Tap(game.m_truck.m_driverTransform.Center);
        player.Wait(3);
        Assert.InRange(game.m_truck.Position.X, -3.4f, -2.3f);
        Assert.False(game.m_boy.Node.IsLive);
    }

    [Fact]
    public void AHintRingsTheMenu()
    {
        using var player = LevelRunTests.Open("ClickMenu");
        var ring = player.Find<GameLevel_ClickMenu>().m_focusRingGameObject;
        // Watching for a second without a hint shows that the ring is brought up by the button and
        // not by the level's start.
        Assert.False(player.Sees(() => ring.IsLive, within: 1));
        player.Tap(NoggleHud.Instance.m_buttonTips);
        Assert.True(player.Sees(() => ring.IsLive, within: 1));
    }

    [Theory]
    [MemberData(nameof(EveryLevelTests.Languages), MemberType = typeof(EveryLevelTests))]
    public void TheCatsBoxStandsBesideTheLastWordOfTheQuestion(string language)
    {
        using var player = LevelRunTests.Open("ClickTheBoxOnTheRight", new Setup { Language = language });
        var title = NoggleHud.Instance.m_levelTitle.m_titleLabel;
        // The upper corner of the last character's box, turned into world space, marks where the
        // question ends. Measuring from the text itself keeps the check valid when a translation
        // is longer or shorter.
        var end = title.Node.ToWorld(title.Characters[^1].Box.Max);
        Assert.InRange(player.Tagged("Target").Position.X - end.X, 0.5f, 0.75f);
    }
}
