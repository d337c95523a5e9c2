/*
 * Checks how the unlock state and records of the six boards are loaded, repaired, changed and
 * saved. The save is JSON in Base64 under one preference key, and tests either write it before
 * they use Progress or read it back after SaveData. Summary turns the whole state into one line,
 * so a test compares all boards at once.
 */
using System.Text;
using Morlo.KlotskiNS;
using Quovanel.Tests.Engine;
using static Morlo.KlotskiNS.KlotskiLevelName;

namespace Quovanel.Tests.Game.Tiles;

public sealed class ProgressTests : IDisposable
{
    const string Fresh = "open | shut | shut | shut | shut | shut";

    readonly Bench engine = new();

    static KlotskiLevelManager Progress => KlotskiLevelManager.Instance;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The first board is open even if the save does not say so, null records are dropped, and the
    /// unknown board 9 is ignored. Two entries for board 1 merge: one brings record 4, the other
    /// record 5 and the unlocking, which gives "open 4 5".
    /// </summary>
    [Theory]
    [InlineData("{'levelStates':[", Fresh)]
    [InlineData("null", Fresh)]
    [InlineData("{'levelStates':null}", Fresh)]
    [InlineData("{'levelStates':[{'levelName':2,'isUnlock':true,'records':[{'time':1,'step':7}]}]}",
        "open | shut | open 7 | shut | shut | shut")]
    [InlineData("{'levelStates':[null,{'levelName':1,'isUnlock':true,'records':null},null,null,null,"
        + "{'levelName':5,'records':[null,{'step':9}]}]}", "open | open | shut | shut | shut | shut 9")]
    [InlineData("{'levelStates':[{'levelName':0},{'levelName':1,'records':[{'step':4}]},{'levelName':2},{'levelName':3},"
        + "{'levelName':4},{'levelName':5},{'levelName':9},{'levelName':1,'isUnlock':true,'records':[{'step':5}]}]}",
        "open | open 4 5 | shut | shut | shut | shut")]
    public void ADamagedSaveIsCompletedToSixBoards(string json, string expected)
    {
        Preferences.SetString("klotski_levels", Convert.ToBase64String(Encoding.UTF8.GetBytes(json.Replace('\'', '"'))));

        Assert.Equal(expected, Summary());
    }

    [Fact]
    public void ASaveThatIsNotBase64StartsAfresh()
    {
        Preferences.SetString("klotski_levels", "not a save!");

        Assert.Equal(Fresh, Summary());
    }

    [Fact]
    public void TheSaveKeepsItsFormat()
    {
        Progress.AddRecord(LevelName.L_3x3, 12.5f, 40);
        Progress.SaveData();

        var json = Encoding.UTF8.GetString(Convert.FromBase64String(Preferences.GetString("klotski_levels")));
        // Comparing the start of the text fixes the order of the fields as well as their names.
        Assert.StartsWith(
            "{'levelStates':[{'levelName':0,'isUnlock':true,'records':[{'time':12.5,'step':40}]},"
            + "{'levelName':1,'isUnlock':false,'records':[]},", json.Replace('"', '\''));
    }

    [Fact]
    public void ABoardKeepsItsLastTenGamesAndTheLastBoardUnlocksNothing()
    {
        for (var game = 1; game <= 11; game++)
            Progress.AddRecord(LevelName.L_4x4, time: 1, step: game);
        Progress.UnlockNextLevel(LevelName.L_7x7);
        Progress.UnlockNextLevel(LevelName.L_8x8);

        // Of games 1 to 11 the oldest has gone. Recording a game does not unlock its board, so the
        // second stays shut, while unlocking after 7x7 opens the sixth.
        Assert.Equal("open | shut 2 3 4 5 6 7 8 9 10 11 | shut | shut | shut | open", Summary());
        Assert.Equal(LevelName.L_8x8, Progress.GetNextLevel(LevelName.L_8x8));
    }

    [Fact]
    public void RecordsAreListedWithTheirTimeUpToAnHour()
    {
        KlotskiLevelManager.LevelRecord[] records = [new() { time = 75.9f, step = 120 }, new() { time = 3700, step = 1500 }];

        // 75.9 seconds are cut to 01:15, not rounded up, and 3700 seconds, past the hour, show as
        // 99:99.
        Assert.Equal("1:  01:15,  120\n2:  99:99,  1500\n", KlotskiRecordView.Describe(records));
    }

    static string Summary() => string.Join(" | ", KlotskiLevelManager.s_levelUnlockOrderList.Select(Progress.GetLevelState)
        .Select(state => (state.isUnlock ? "open" : "shut") + string.Concat(state.records.Select(record => $" {record.step}"))));
}
