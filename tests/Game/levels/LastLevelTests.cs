/*
 * Leaves the final level by every button and by the back key, and expects each way to end on the
 * map with the same number of keys. The ways are stored by name, and the names serve as the test
 * cases, so each one runs in a game of its own.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class LastLevelTests
{
    /// <summary>
    /// The HUD is looked up inside each action, when the scene is already open, and not when this
    /// table is built.
    /// </summary>
    static readonly Dictionary<string, Action<Playtester>> WaysOut = new()
    {
        ["map"] = player => player.Tap(NoggleHud.Instance.m_buttonGotoLevelSelection),
        ["skip"] = player => player.Tap(NoggleHud.Instance.m_buttonSkipLevel),
        ["tips"] = player => player.Tap(NoggleHud.Instance.m_buttonTips),
        ["video"] = player => player.Tap(NoggleHud.Instance.m_buttonWatchAd),
        ["stage button"] = player => player.Tap("NQ_LastLevel_Map"),
        ["back key"] = player => player.Back(),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Ways => [.. WaysOut.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void EveryWayOutLeadsToTheMapAndCostsNothing(string way)
    {
        using var player = new Playtester(new Setup { Level = "LastLevel" });
        player.WaitForScene();
        var keys = Player.Instance.m_keyGameItem.GetCount();
        WaysOut[way](player);
        player.WaitForScene(GameConfig.Instance.levelSelectionSceneName);
        Assert.Equal(keys, Player.Instance.m_keyGameItem.GetCount());
    }
}
