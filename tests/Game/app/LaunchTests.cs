/*
 * Starts, quits, kills and relaunches the game through a Playtester and checks which scene comes
 * up and what has outlasted the break. Relaunch lets the game save before it ends,
 * RelaunchAfterKill does not. Saves pass through Writer and SafeFile: helpers flush the one and
 * hook BeforeStep of the other, to count writes or to make them fail at a chosen step. A new
 * player has 5 keys, and the expected counts build on that.
 */
using Morlo;
using Morlo.CheckInNS;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

public sealed class LaunchTests : IDisposable
{
    readonly Playtester player = new();

    static GameItem Keys => Player.Instance.m_keyGameItem;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Launches_go_into_the_first_level_until_a_second_is_unlocked_and_to_the_map_after()
    {
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[0]));
        Assert.Equal((1, 5, true), (App.s_launchCount, Keys.GetCount(), Player.s_isNewPlayer));
        Assert.False(ChallengeHintView.ShouldShowHint);
        Assert.Contains("level_up", player.Events);
        var installed = Player.s_installDate;

        player.Relaunch();
        // This waits for the scene of the first level, so it also proves that the second launch
        // goes there.
        WinAndGoOn(0);
        // A day later, a kept install date can be told from one taken anew.
        player.Relaunch(player.Setup with { Now = installed.AddDays(1) });

        player.WaitForScene("LevelSelection");
        Assert.Equal((3, installed, false), (App.s_launchCount, Player.s_installDate, Player.s_isNewPlayer));
        Assert.Equal(2, player.Phone.NativeCalls.Last(call => call.Method == "setLevel").Arguments[0]);
        Assert.Empty(player.Complaints);
    }

    [Fact]
    public void The_map_ignores_a_level_press_until_the_cover_has_faded()
    {
        WinAndGoOn(0);
        player.Relaunch(player.Setup with { Offline = true });
        // From here the cover lets touches through although it is still visible, so the tap below
        // reaches the map, which has to refuse it by itself.
        Assert.True(player.Sees(() => UILoading.Instance.m_canvas.Node.IgnoresTouches, within: 2));
        Assert.True(UILoading.Instance.IsShow());
        var map = Scenes.Active.Name;

        player.Tap(World.Instance.GetLevelItemUI(1)!);
        player.Wait(0.5f);
        Assert.Equal(map, Scenes.Active.Name);

        Assert.True(player.Sees(() => !UILoading.Instance.IsShow(), within: 1));
        player.Tap(World.Instance.GetLevelItemUI(1)!);
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[1]));
    }

    [Fact]
    public void Focus_loss_saves_the_player_and_a_pause_the_tiles_too_but_neither_before_start_up_is_over()
    {
        Keys.SetCount(8);
        player.Phone.SetFocus(false);
        player.Phone.SetFocus(true);
        // The 8 is in memory, but a save before start-up is over is held back, so the disk still
        // has 5.
        Assert.Equal(5, KeysOnDisk());

        player.WaitForScene();
        player.Phone.SetFocus(false);
        Assert.Equal((8, false), (KeysOnDisk(), Preferences.Has("klotski_levels")));

        // The phone is minimised straight after the change, with no wait in which a delayed write
        // could put the 9 on disk.
        Keys.SetCount(9);
        player.Phone.SetMinimised(true);
        Assert.Equal((9, true), (KeysOnDisk(), Preferences.Has("klotski_levels")));
    }

    // A kill tells the game nothing, so what it has not written by then is lost. Keys are written a second after they
    // change, once for a burst of changes, and at once when the scene changes; a win as soon as it is counted.
    [Fact]
    public void Keys_paid_or_spent_and_a_win_outlast_a_kill_soon_after()
    {
        player.WaitForScene();
        // Lets writes left over from start-up finish, so that they are not counted below.
        player.Wait(1.5f);
        var writes = CountWrites("DataSave.dat");
        player.Tap(Hud.m_buttonTips);
        player.Tap(player.WaitForPanel<NoggleTipsPanel>().m_tipsDisplays[1].m_usedButton);
        player.Wait(2);
        // The tip cost 2 of the 5 keys, and its payment led to a single write of the file.
        Assert.Equal((3, 1), (KeysOnDisk(), writes.Count));

        player.Tap("Tips_Done");
        Walkthrough.Of(Catalogue.Main[0]).Play(player);
        player.Tap(player.WaitForPanel<NoggleWinPanel>().m_rewardVideoButton);
        // The 3 keys left after the tip and 3 from the reward make the 6 expected after the kill.
        player.WaitUntil(() => Keys.GetCount() == 3 + 3);
        player.Wait(1);
        player.RelaunchAfterKill();
        player.WaitForScene();
        Assert.Equal((6, 1), (Keys.GetCount(), LevelManager.Instance.GetMainLevel(0)!.status.winCount));

        // The skip pays and leaves in one frame; the game is killed well within the second.
        player.Tap(Hud.m_buttonSkipLevel);
        player.Tap(player.WaitForPanel<SkipPanel>().m_getButton);
        player.RelaunchAfterKill();
        // The skip costs 2 of the 6 keys. No time passes before the kill, so the change of scene
        // has to bring about the write.
        Assert.Equal(4, Keys.GetCount());
    }

    [Fact]
    public void A_check_in_and_its_keys_outlast_a_kill_a_second_later()
    {
        using var visitor = new MapVisit { IsCheckInDue = true }.Launch();
        visitor.TapQuickly(visitor.WaitForPanel<CheckInPanel>().m_getButton, 1);
        visitor.WaitUntil(() => Keys.GetCount() == 5 + 1);
        // Gives the delayed write its second. If the keys were saved without the check-in, the
        // reward could be collected again after the kill.
        visitor.Wait(1);

        visitor.RelaunchAfterKill();
        visitor.WaitForScene();
        Assert.Equal((6, false), (Keys.GetCount(), DailyRewardHelper.IsCheckInAvailable()));
    }

    [Theory]
    [InlineData(WriteStep.CreateFolder)]
    [InlineData(WriteStep.OpenTemporary)]
    [InlineData(WriteStep.FillTemporary)]
    [InlineData(WriteStep.Rename)]
    public void A_cut_write_loses_only_itself_and_nothing_if_another_save_point_comes(WriteStep cut)
    {
        player.WaitForScene();
        Keys.SetCount(7);
        player.Relaunch();
        WinAndGoOn(0);

        // From here to the relaunch no write gets through, so both the 8 keys and the second win
        // are lost.
        CutWritesAt(cut);
        Keys.SetCount(8);
        WinAndGoOn(1);
        player.Relaunch();
        player.WaitForScene("LevelSelection");
        // What was saved before the cut remains: 7 keys, and level index 1 unlocked by the first
        // win. Had the second win been saved, the index would be 2.
        Assert.Equal((7, 1), (Keys.GetCount(), LevelManager.Instance.GetLastUnlockLevelIndex(0)));

        CutWritesAt(cut);
        Keys.SetCount(9);
        player.Phone.SetFocus(false);
        // The save from the focus loss has to fail while the hook is still in place. Then the hook
        // goes, and Relaunch offers the next save point, at which the 9 has to be written.
        Writer.Flush();
        SafeFile.BeforeStep = null;
        player.Relaunch();
        Assert.Equal(9, Keys.GetCount());
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("\0\u00ff\u0001 rubbish")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("""{"other":1}""")]
    [InlineData("""{"m_data":[{"key":7,"i":"x"}],"m_levelStatus":{},"m_version":1}""")]
    public void Damage_to_every_file_at_once_loses_at_most_the_last_write_of_each(string? contents)
    {
        player.WaitForScene();
        Keys.SetCount(12);
        LanguageManager.SetCurrentLanguageCode("ru");
        foreach (var level in new[] { 0, 1 })
        {
            player.Tap("Favourite");
            WinAndGoOn(level);
        }
        // One more launch and quit bring further saves before the damage. The last write of a file
        // may be lost, so the values checked below must already stand in its backup.
        player.Relaunch();
        player.WaitForScene();
        player.Quit();

        // The second round shows that a damaged file did not take the place of its backup.
        for (var round = 0; round < 2; round++)
        {
            // Backups are spared. A null stands for a file cut off halfway, any other text
            // replaces the whole contents.
            foreach (var file in Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories))
                if (!file.EndsWith(".old"))
                    File.WriteAllText(file, contents ?? File.ReadAllText(file)[..(int)(new FileInfo(file).Length / 2)]);
            player.Relaunch();
            player.WaitForScene("LevelSelection");

            Assert.Equal((12, "ru"), (Keys.GetCount(), Localization.Language));
            Assert.True(FavoriteLevelSystem.Instance.GetLevelFavorite(new LevelName(0, 0)));
            Assert.Contains(player.Complaints, line => line.StartsWith("found old file") && line.EndsWith("DataSave.dat.old"));
            player.Quit();
        }
    }

    [Fact]
    public void Saves_damaged_with_their_backups_are_set_aside_and_the_player_starts_as_a_new_one()
    {
        player.WaitForScene();
        Keys.SetCount(12);
        WinAndGoOn(0);
        player.Quit();
        string[] names = ["DataSave.dat", "LevelData_Quovanel", "preferences.json"];
        foreach (var name in names)
            foreach (var file in new[] { name, name + ".old" })
                File.WriteAllText(Path.Combine(player.DataFolder, file), "rubbish");

        player.Relaunch();
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[0]));
        // With neither save nor backup readable, the 12 keys are gone and the count is a new
        // player's 5.
        Assert.Equal("5", Hud.m_keyButton.m_countLabel.Text);
        WinAndGoOn(0);
        player.Quit();

        foreach (var name in names)
        {
            Assert.Equal("rubbish", File.ReadAllText(Path.Combine(player.DataFolder, name + ".damaged")));
            // One complaint per save, although its backup was unreadable as well and two more
            // launches' worth of saving could have repeated it.
            Assert.Single(player.Complaints, line => line.Contains(name + " cannot be read"));
        }
        player.Relaunch();
        player.WaitForScene();
        // The win was made after the damage, so a count of 1 shows that the fresh saves are
        // written and read as usual.
        Assert.Equal((5, 1), (Keys.GetCount(), LevelManager.Instance.GetMainLevel(0)!.status.winCount));
    }

    [Fact]
    public void A_missing_save_comes_back_from_its_backup_and_an_impossible_install_date_starts_again()
    {
        player.WaitForScene();
        // Zero can be told from the 5 keys of a new player, so it proves that the backup was read
        // and not replaced by a fresh start.
        Keys.SetCount(0);
        GameResourceHelper.GetPlayerDataSave().SetValue("installDate", "-1");
        player.Quit();
        var file = Path.Combine(player.DataFolder, "DataSave.dat");
        // Leaves the backup as the sole copy, with the newest contents.
        File.Move(file, file + ".old", overwrite: true);

        player.Relaunch(player.Setup with { Now = player.Setup.Now.AddDays(9) });

        Assert.Equal((0, player.Setup.Now), (Keys.GetCount(), Player.s_installDate));
    }

    static NoggleHud Hud => NoggleHud.Instance;

    /// <summary>The finished writes of a file, from now until the next launch.</summary>
    static List<string> CountWrites(string name)
    {
        // Finishes writes asked for earlier, which would otherwise be counted too.
        Writer.Flush();
        var writes = new List<string>();
        // Rename is the step that puts a written file in place, so a write cut earlier is not
        // counted. The list goes on growing after it is returned; callers read its Count later.
        SafeFile.BeforeStep = (path, step) =>
            writes.AddRange(step == WriteStep.Rename && Path.GetFileName(path) == name ? [path] : []);
        return writes;
    }

    /// <summary>
    /// Loads a store of its own from the file, so it sees what was written and not what the game
    /// holds in memory; -1 means that the file has no such entry.
    /// </summary>
    static int KeysOnDisk() => DataSave2.LoadOrCreate("DataSave.dat").GetValue(Keys.m_name, -1);

    // Writes asked for before are finished first: only those from now on are cut.
    static void CutWritesAt(WriteStep cut)
    {
        Writer.Flush();
        // The hook stays until it is replaced, so writes of other files fail at this step as well.
        SafeFile.BeforeStep = (_, step) =>
        {
            if (step == cut)
                throw new IOException("The power is off");
        };
    }

    /// <summary>
    /// Needs the game to be in the given level or on its way there, and a next level in
    /// Catalogue.Main. It wins by the stored walkthrough and ends in the next level with open
    /// panels dismissed, ready for another call with level + 1.
    /// </summary>
    void WinAndGoOn(int level)
    {
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[level]));
        Walkthrough.Of(Catalogue.Main[level]).Play(player);
        player.Tap(player.WaitForPanel<NoggleWinPanel>().m_buttonNext);
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[level + 1]));
        player.Dismiss();
    }
}
