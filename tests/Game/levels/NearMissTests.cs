/*
 * Checks the remarks that levels make when a player comes close to the answer, and how much leeway
 * a right answer has. Each test opens a level through LevelRunTests.Open, makes one telling
 * gesture, and either calls AssertSaid for the remark on stage or looks at whether the level is
 * won. Coordinates are positions on the stage, so moving things in a level may call for new
 * numbers here.
 */
using Morlo.NoggleNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>A player who has nearly the right idea hears what is missing, and one who is near enough wins.</summary>
public sealed class NearMissTests
{
    /// <summary>
    /// Each row gives a level, where the drag starts and ends, and the end of the expected term.
    /// Small differences matter: in FindGreedyBear the same start gives "Stuck" when let go at
    /// height 2.9 and "Closer" at 1.9.
    /// </summary>
    [Theory]
    [InlineData("FindFood", -2.7f, 8.8f, -0.85f, 4.2f, "Rainy")]
    [InlineData("FindFood", -0.85f, 3.3f, 2.6f, 8, "OnTop")]
    [InlineData("FindFood", 2.6f, 8.7f, 2.5f, 3.6f, "Sticky")]
    [InlineData("PlaceShape", -2.6f, 8.2f, 1.9f, 2.5f, "Crooked")]
    [InlineData("PlaceShape", 2.55f, 8.6f, 2.66f, 5.8f, "TooBig")]
    [InlineData("WhereIsThePhoto", 2, 2.3f, 2.5f, 2.3f, "Harder")]
    [InlineData("CelebrateWithChampagne", 0, 2, 1, 2, "Harder")]
    [InlineData("SaveWhichOne", -1.45f, 3.3f, -0.5f, 3.3f, "Harder")]
    [InlineData("FeedPig", 1.5f, 4, 2.5f, 4, "Harder")]
    [InlineData("FindPhoto", 0.65f, 6.45f, 2.5f, 6.45f, "Snug")]
    [InlineData("RateTheGame", 2.4f, 8.8f, -1.7f, 3, "Hot")]
    [InlineData("MovePlane", -2.7f, 2.5f, -0.2f, 1.6f, "TooSmall")]
    [InlineData("MovePlane", 0, 4.7f, 0, 1, "Fly")]
    [InlineData("ClickBiggerShape", -1.65f, 6.8f, 1, 6.8f, "NoPushing")]
    [InlineData("HitMouse", 2.5f, 8.3f, 0.9f, 6, "StillLight")]
    [InlineData("FindGreedyBear", -2.4f, 1.4f, 1.4f, 2.9f, "Stuck")]
    [InlineData("FindGreedyBear", -2.4f, 1.4f, 1.4f, 1.9f, "Closer")]
    [InlineData("HelpTheBoy", 1.3f, 8.6f, 0.8f, 8, "Rusty")]
    [InlineData("HelpTheBoy", 1.9f, 6.2f, 1.9f, 4, "Jammed")]
    public void ATemptingDragIsAnswered(string key, float x, float y, float toX, float toY, string remark)
    {
        using var player = LevelRunTests.Open(key);
        player.Stroke(0.4f, new(x, y), new Vector2(toX, toY));
        AssertSaid(player, remark);
    }

    [Theory]
    [InlineData("HelpTheBoy", "wheel", "Rusty")]
    [InlineData("FindMaxCompoundNumber", "8", "Upright")]
    public void ATemptingTwistIsAnswered(string key, string thing, string remark)
    {
        using var player = LevelRunTests.Open(key);
        player.Twist(player.Find(thing), 4);
        AssertSaid(player, remark);
    }

    [Fact]
    public void NewtonAsksForMoreWhenTheTapsStopTooSoon()
    {
        using var player = LevelRunTests.Open("HelpTheBoy");
        player.TapQuickly(player.Find("wheel"), 5);
        // The remark may come only once the taps have stopped, so the test waits before looking
        // for it.
        player.Wait(0.7f);
        AssertSaid(player, "More");
    }

    /// <summary>
    /// The first tap counts as wrong and leaves the hive shut. With the honey dragged away the
    /// second tap is marked wrong too, although it opens the hive. The tap on the honey then
    /// reveals the bear and adds no third mark.
    /// </summary>
    [Fact]
    public void ATapOnTheClosedHiveIsWrongEvenWhenItLiftsItButTheBearIsCaughtWithout()
    {
        using var player = LevelRunTests.Open("FindGreedyBear");
        var (hive, marks) = (player.Find<GameLevel_FindGreedyBear>().m_bearInHive, 0);
        // The listener sits on the hive's own node and counts the wrong marks that reach it.
        hive.Node.Add(new MarkListener { m_onWrong = () => marks++ });
        player.Tap(hive);
        player.Wait(0.5f);
        Assert.Equal((1, false), (marks, hive.m_hiveIsOpen));

        player.DragAndKeep(hive.m_honey, new Vector2(3.8f, 1.5f));
        player.Tap(hive);
        player.WaitUntil(() => hive.m_hiveIsOpen);
        Assert.Equal(2, marks);

        player.Tap(hive.m_honey.Position);
        Assert.True(hive.m_bearisReveal);
        Assert.Equal(2, marks);
    }

    [Fact]
    public void ARemarkGoesByItself()
    {
        using var player = LevelRunTests.Open("FrogEatFly");
        player.Tap("Number_Submit");
        AssertSaid(player, "None");
        player.Wait(4);
        Assert.Null(Remark.OnStage.Term);
    }

    [Fact]
    public void FingersLiftedByTheWinSetOffNoRemark()
    {
        using var player = LevelRunTests.Open("ClickBiggerShape");
        Walkthrough.Of("ClickBiggerShape").Play(player);
        // The win is confirmed first; without it, the missing remark would prove nothing. The half
        // second after it leaves room for a late one.
        Assert.True(player.Sees(() => NoggleGameManager.Instance.m_isWon, within: 3));
        player.Wait(0.5f);
        Assert.Null(Remark.OnStage.Term);
    }

    [Fact]
    public void TheHenSeesThroughAnUpturnedPhone()
    {
        using var player = LevelRunTests.Open("MovePlane");
        player.TurnUpsideDown();
        player.Wait(0.5f);
        AssertSaid(player, "Fly");
    }

    /// <summary>
    /// The accepted turns lie one notch to either side of -8: -7 and -9 fit, while -6 and -10 are
    /// two notches off and earn the remark "Nearly".
    /// </summary>
    [Theory]
    [InlineData(-6, false)]
    [InlineData(-7, true)]
    [InlineData(-9, true)]
    [InlineData(-10, false)]
    public void TheKiteFitsANotchToEitherSideOfUpright(int notches, bool fits)
    {
        using var player = LevelRunTests.Open("PlaceShape");
        var hole = player.Find<GameLevel_PlaceShape>().m_targets[2];
        player.Twist(player.Find("heart"), notches);
        player.Drag(player.Find("heart"), hole);
        Assert.Equal(fits, hole.m_hasShape);
        if (!fits)
            AssertSaid(player, "Nearly");
    }

    /// <summary>
    /// The taps land near the rim of what is visible and must still win. For TwoEyes the phone is
    /// first turned on its side, and the wait lets the level settle before the tap.
    /// </summary>
    [Theory]
    [InlineData("FindDuck", false, 2.4f, 1)]
    [InlineData("FindDuck", false, 2.2f, 0.55f)]
    [InlineData("TwoEyes", true, -0.98f, 3.75f)]
    [InlineData("TwoEyes", true, -1.35f, 4.35f)]
    public void TheEdgeOfWhatShowsCounts(string key, bool onItsSide, float x, float y)
    {
        using var player = LevelRunTests.Open(key);
        if (onItsSide)
            player.Hit(DeskKey.Right);
        player.Wait(0.5f);
        player.Tap(new Vector2(x, y));
        Assert.True(player.Sees(() => NoggleGameManager.Instance.m_isWon, within: 3));
    }

    /// <summary>
    /// Only the end of the term is compared, as the part before the underscore differs between
    /// levels. The remark is read at once, so callers do any waiting themselves.
    /// </summary>
    static void AssertSaid(Playtester player, string remark)
    {
        Assert.EndsWith($"_{remark}", Remark.OnStage.Term);
        player.CheckWords();
    }
}
