/*
 * Checks levels answered with a single tap, looking at wrong taps, drags that are no answer, and
 * the delay before a win. Each test opens its level by key through the local Open and reads marks,
 * ringed points or IsWon.
 */
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class TapLevelTests
{
    static bool IsWon => NoggleGameManager.Instance.m_isWon;

    [Fact]
    public void RingingEveryRealWolfLeavesTheHuskyToBeFound()
    {
        using var player = Open("FindHusky");
        var husky = player.Find<GameLevel_FindHusky>().m_point;
        // The husky is left out by reference, and the list is fixed before tapping starts. Ringing
        // the five others must not count as a win.
        var wolves = NoggleGameLevel.s_levelItems.OfType<HiddenPoint>().Where(point => point != husky).ToList();
        wolves.ForEach(wolf => player.Tap(wolf));

        Assert.Equal(5, wolves.Count(wolf => wolf.m_visible));
        Assert.False(player.Sees(() => IsWon, within: 3));
        Walkthrough.Of("FindHusky").Play(player);
    }

    [Theory]
    [InlineData("FindMinimumNumber", "monkey")]
    [InlineData("WhoWorkOnlyOneDay", "dozing farmer")]
    public void ADragIsAMissAndWhatWasDraggedGoesHome(string key, string name)
    {
        using var player = Open(key);
        var marks = new List<bool>();
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        var dragged = player.Find(name);
        var home = dragged.Position;
        player.DragBy(dragged, new Vector2(0.5f, -2));
        player.Wait(1);

        Assert.True(Vector2.Distance(home, dragged.Position) < 0.01f);
        Walkthrough.Of(key).Play(player);
        // Checked after the walkthrough, so the drag gave exactly one wrong mark and the replay
        // one right mark.
        Assert.Equal([false, true], marks);
    }

    [Fact]
    public void TheNailIsAsGoodAnAnswerAsTheSnailAndBothAreRinged()
    {
        using var player = Open("FindDifference_2");
        var points = player.Find<GameLevel_FindDifference_2>().m_hiddenPoints;
        player.Tap(points[0]);

        Assert.All(points, point => Assert.True(point.m_visible));
        // No win for 1.2 seconds and then one within another 0.5 puts the delay between about 1.2
        // and 1.7 seconds after the tap.
        Assert.False(player.Sees(() => IsWon, within: 1.2f));
        Assert.True(player.Sees(() => IsWon, within: 0.5f));
    }

    /// <summary>
    /// Waits for the scene before returning, so callers can search it at once; they own the player
    /// and dispose it.
    /// </summary>
    static Playtester Open(string key)
    {
        var player = new Playtester(new Setup { Level = key });
        player.WaitForScene();
        return player;
    }
}
