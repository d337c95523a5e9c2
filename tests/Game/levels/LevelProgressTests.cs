/*
 * Checks that unlocks, favourites and counts survive launches, damaged files and failed writes,
 * using the level services on a bench without playing a level. A test may put a save file in place
 * with Store, then calls Launch to start the services on it, and reads the outcome through
 * Statuses and Unlocks. Changes reach the disk at save points such as a scene change, a pause or a
 * quit, so tests trigger one before looking at the file.
 */
using Morlo.LevelNS;
using Morlo.NoggleNS;

namespace Quovanel.Tests.Game;

public sealed class LevelProgressTests : IDisposable
{
    /// <summary>
    /// The file of group 0. The second group's file adds "_1" to this name, and the backup adds
    /// ".old".
    /// </summary>
    const string MainFile = "LevelData_Quovanel";

    readonly ServiceBench bench = new();

    static LevelManager Levels => LevelManager.Instance;

    /// <summary>
    /// Evaluated afresh at each use, so it reflects the latest launch. It asks for exactly four
    /// main levels, which is why each scene string has four letters.
    /// </summary>
    static IEnumerable<LevelStatus> Statuses => Enumerable.Range(0, 4).Select(index => Levels.GetMainLevel(index)!.status);

    static string Unlocks => string.Concat(Statuses.Select(status => status.unlock));

    public void Dispose() => bench.Dispose();

    // In the scenes, "?" is an empty entry and "!" a definition without a scene.
    [Theory]
    [InlineData("abcd", "0000", "0000", "1000", 0, 3)]
    [InlineData("abcd", "1101", "0000", "1101", 1, 3)]
    [InlineData("abcd", "1220", "0101", "1201", 1, 3)]
    [InlineData("!bcd", "1100", "1000", "0100", 0, 2)]
    [InlineData("?bc!", "0111", "0000", "1110", 2, 1)]
    public void LaunchCorrectsTheUnlocks(string scenes, string stored, string wins, string unlocks, int lastUnlocked, int last)
    {
        // Writes one entry per digit. In the third row, 1220 with wins 0101 becomes 1201: index 2
        // loses its unlock, index 3 gains one for its win, and the last unlocked level is 1, the
        // one before the gap.
        Store(string.Join(',', stored.Select((unlock, i) =>
            $$"""{"levelIndex":{{i}},"unlock":{{unlock}},"winCount":{{wins[i]}}}""")));
        Launch(scenes);

        Assert.Equal(unlocks, Unlocks);
        Assert.Equal(lastUnlocked, Levels.GetLastUnlockLevelIndex(0));
        // Single also fails when no level, or more than one, is marked as the last.
        Assert.Equal(last, Statuses.Single(status => status.lastLevel).levelIndex);
    }

    /// <summary>
    /// A cheat unlock is stored as 2, and asking again returns false because the level is already
    /// open. Group 1 has two levels, so index 2 gives null. The main file must stay absent although
    /// launching opened its first level: that correction alone is no reason to write.
    /// </summary>
    [Fact]
    public void UnlocksAreWrittenInTheExactFormatAndOnlyForTheGroupsThatChanged()
    {
        Launch();
        Assert.True(Levels.UnlockLevel(new LevelName(1, 1), cheat: true));
        Assert.False(Levels.UnlockLevel(new LevelName(1, 1), cheat: false));
        Assert.Null(Levels.GetLevel(new LevelName(1, 2)));
        bench.ChangeScene();
        Writer.Flush();

        const string Rest = "\"rate\":0,\"score\":0,\"winCount\":0,\"loseCount\":0,\"playCount\":0";
        Assert.Equal(
            $$"""{"m_levelStatus":[{"levelIndex":0,"unlock":1,{{Rest}}},{"levelIndex":1,"unlock":2,{{Rest}}}],"m_version":1}""",
            File.ReadAllText(bench.PathOf(MainFile + "_1")));
        Assert.False(File.Exists(bench.PathOf(MainFile)));
    }

    /// <summary>
    /// Entries are matched by levelIndex, not by position. Level 2 counts as unlocked because a
    /// loss is recorded for it, and level 0 because it is the first. Index 9 belongs to no level,
    /// yet its score of 77 must come through the next save.
    /// </summary>
    [Fact]
    public void NullMissingShuffledAndSurplusEntriesLeaveEachLevelItsOwnProgress()
    {
        Store("""{"levelIndex":9,"score":77},null,{"levelIndex":2,"loseCount":1},{"levelIndex":-4},{"levelIndex":0}""");
        Launch();
        Assert.Equal("1010", Unlocks);

        Unlock(3);
        bench.Phone.Close();
        Launch();
        Assert.Equal("1011", Unlocks);
        Assert.Equal(77, Levels.GetSave(0).Get(9).score);
    }

    /// <summary>
    /// Unlock(1) is saved first, then Unlock(2) in a newer file, which is damaged. The launch falls
    /// back to the backup, giving 1100. The second round shows that the next save did not move the
    /// damaged file over that good backup. With the backup deleted too, only a fresh start remains,
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"m_levelStatus\":[{\"levelIndex\":0,")]
    [InlineData("\u0001\u00ff rubbish")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"m_version\":1}")]
    [InlineData("{\"m_levelStatus\":[{\"unlock\":\"yes\"}],\"m_version\":1}")]
    [InlineData("{\"m_levelStatus\":[],\"m_version\":0}")]
    public void DamagedFileCostsOnlyTheLastWriteAndNeverBecomesTheBackup(string damage)
    {
        void Damage()
        {
            // Closing comes first so that pending changes are written before the damage; otherwise
            // they could overwrite it.
            bench.Phone.Close();
            File.WriteAllText(bench.PathOf(MainFile), damage);
            Launch();
        }

        Launch();
        Unlock(1);
        bench.ChangeScene();
        for (var round = 0; round < 2; round++)
        {
            Unlock(2);
            Damage();
            Assert.Equal("1100", Unlocks);
        }

        File.Delete(bench.PathOf(MainFile + ".old"));
        Damage();
        Assert.Equal("1000", Unlocks);
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void FailedWritesAreTriedAgainAtTheNextSavePoint(string savePoint)
    {
        Launch();
        // Makes each write fail until it is set back to null below. The unlock and the favourite
        // are not repeated after that, so they reach the disk only if a failed write leaves them
        // marked as unsaved.
        SafeFile.BeforeStep = (_, _) => throw new IOException("The disk is full");
        Unlock(1);
        FavoriteLevelSystem.Instance.SetFavoriteLevel(new LevelName(0, 1), true);
        bench.ChangeScene();
        Writer.Flush();
        Assert.False(File.Exists(bench.PathOf(MainFile)));

        SafeFile.BeforeStep = null;
        Action save = savePoint switch
        {
            "scene" => bench.ChangeScene,
            "pause" => () => bench.Phone.SetMinimised(true),
            _ => bench.Phone.Runtime.Quit,
        };
        save();
        Launch();
        Assert.Equal("1100", Unlocks);
        Assert.True(Levels.GetMainLevel(1)!.status.fav);
    }

    /// <summary>
    /// No save point lies between the change and the second launch, so the favourite must have been
    /// written at once. It belongs to scene b and not to index 1: in "bacb" it shows at 0 and 3.
    /// LevelName.None is accepted and changes nothing.
    /// </summary>
    [Fact]
    public void FavouritesAreWrittenAtOnceAndFollowTheirScenes()
    {
        Launch("abcd");
        FavoriteLevelSystem.Instance.SetFavoriteLevel(new LevelName(0, 1), true);
        FavoriteLevelSystem.Instance.SetFavoriteLevel(LevelName.None, true);
        Assert.Equal([false, true, false, false], Statuses.Select(status => status.fav));

        Launch("bacb");
        Assert.Equal([true, false, false, true], Statuses.Select(status => status.fav));
    }

    static void Unlock(int index) => Levels.UnlockLevel(new LevelName(0, index), cheat: false);

    void Store(string entries) =>
        File.WriteAllText(bench.PathOf(MainFile), $$"""{"m_levelStatus":[{{entries}}],"m_version":1}""");

    /// <summary>
    /// Starts the services again on whatever files the bench holds, so Store has to come first. The
    /// favourites are applied last, by hand, because they need the levels already set up.
    /// </summary>
    void Launch(string scenes = "abcd")
    {
        var levels = scenes.Select(scene => scene == '?' ? null : new NoggleLevelDef(scene == '!' ? "" : $"{scene}"));
        var main = new GameLevelContainer(0, [.. levels]);
        bench.Launch(app => app
            .With(new LevelManager { m_gameLevels = [main, GameLevelContainer.OfScenes(1, ["x", "y"])] })
            .With(new FavoriteLevelSystem()));
        FavoriteLevelSystem.Instance.OnLevelDataInited();
    }
}
