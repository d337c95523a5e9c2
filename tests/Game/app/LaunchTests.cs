using Morlo;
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
        WinAndGoOn(0);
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
        Assert.Equal(5, KeysOnDisk());

        player.WaitForScene();
        player.Phone.SetFocus(false);
        Assert.Equal((8, false), (KeysOnDisk(), Preferences.Has("klotski_levels")));

        Keys.SetCount(9);
        player.Phone.SetMinimised(true);
        Assert.Equal((9, true), (KeysOnDisk(), Preferences.Has("klotski_levels")));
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

        CutWritesAt(cut);
        Keys.SetCount(8);
        WinAndGoOn(1);
        player.Relaunch();
        player.WaitForScene("LevelSelection");
        Assert.Equal((7, 1), (Keys.GetCount(), LevelManager.Instance.GetLastUnlockLevelIndex(0)));

        CutWritesAt(cut);
        Keys.SetCount(9);
        player.Phone.SetFocus(false);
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
        player.Relaunch();
        player.WaitForScene();
        player.Quit();

        // The second round shows that a damaged file did not take the place of its backup.
        for (var round = 0; round < 2; round++)
        {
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
    public void A_missing_save_comes_back_from_its_backup_and_an_impossible_install_date_starts_again()
    {
        player.WaitForScene();
        Keys.SetCount(0);
        GameResourceHelper.GetPlayerDataSave().SetValue("installDate", "-1");
        player.Quit();
        var file = Path.Combine(player.DataFolder, "DataSave.dat");
        File.Move(file, file + ".old", overwrite: true);

        player.Relaunch(player.Setup with { Now = player.Setup.Now.AddDays(9) });

        Assert.Equal((0, player.Setup.Now), (Keys.GetCount(), Player.s_installDate));
    }

    static int KeysOnDisk() => DataSave2.LoadOrCreate("DataSave.dat").GetValue(Keys.m_name, -1);

    static void CutWritesAt(WriteStep cut) => SafeFile.BeforeStep = (_, step) =>
    {
        if (step == cut)
            throw new IOException("The power is off");
    };

    void WinAndGoOn(int level)
    {
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[level]));
        Walkthrough.Of(Catalogue.Main[level]).Play(player);
        player.Tap(player.WaitForPanel<NoggleWinPanel>().m_buttonNext);
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[level + 1]));
        player.Dismiss();
    }
}
