using Morlo.CheckInNS;
using Morlo.LevelNS;

namespace Quovanel.Playtest;

/// <summary>A map to arrive on, of any length whatever the catalogue holds. Every level on it is the game's first.</summary>
/// <param name="Won">The levels before this index are won, and the one at it is unlocked.</param>
public sealed record MapVisit(int Levels = 40, int Won = 0)
{
    public bool IsCheckInDue { get; init; }

    public bool IsHintDue { get; init; }

    public IReadOnlyList<int> Favourites { get; init; } = [];

    /// <summary>The button that shows a level; it must be in view.</summary>
    public static WorldLevelItemUI ButtonOf(int level) =>
        World.Instance.GetLevelItemUI(level) ?? throw new PlaytestException($"level {level + 1} is not in view");

    /// <summary>Comes back with the map showing and, if one is due, the check-in open.</summary>
    public Playtester Launch(Setup? setup = null)
    {
        var player = new Playtester((setup ?? new Setup()) with { Level = "Template" });
        Arrive(player);
        return player;
    }

    /// <summary>For a player who has just launched the game.</summary>
    public void Arrive(Playtester player)
    {
        player.WaitForScene();
        ReplaceLevels(player);
        if (!IsCheckInDue)
            DailyRewardHelper.SaveLastCheckIn();
        if (!IsHintDue)
            ChallengeHintView.SetHintIsShow();
        UILoading.Instance.Show();
        Scenes.Load(GameConfig.Instance.levelSelectionSceneName);
        player.WaitForScene(GameConfig.Instance.levelSelectionSceneName);
        if (UIPanel.GetActivePanel<CheckInPanel>() != null)
            player.WaitForPanel<CheckInPanel>();
    }

    void ReplaceLevels(Playtester player)
    {
        var main = GameLevelContainer.OfScenes(0, Enumerable.Repeat(Catalogue.SceneOf(Catalogue.Main[0]), Levels));
        GameLevelContainer[] groups = [main, .. LevelManager.Instance.m_gameLevels.Skip(1)];
        LevelManager.Instance.Node.Destroy();
        player.Step();
        var manager = Scenes.Kept.Root.Child(nameof(LevelManager)).Add(new LevelManager { m_gameLevels = groups });
        player.Step();
        for (var index = 0; index < Won; index++)
        {
            manager.GetMainLevel(index)!.status.winCount = 1;
            manager.UnlockLevel(new LevelName(0, Math.Min(index + 1, Levels - 1)), cheat: false);
        }

        foreach (var index in Favourites)
            manager.GetMainLevel(index)!.status.fav = true;
    }
}
