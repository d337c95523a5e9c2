/*
 * Builds the boot scene: a node for each service, then the loading cover and the managers of level
 * progress. App.Detach later passes the children of the scene's root to Scenes.Keep, so a service
 * has to hang below the root to outlast the scene.
 */
using AudioNS;
using Morlo.ADNS;
using Morlo.LevelNS;

namespace Morlo;

/// <summary>The first scene. Everything in it lives for the whole run.</summary>
public sealed class BootScene : GameScene
{
    /// <summary>
    /// QuovanelGame.Boot loads this scene by a literal "App", so the two must change together.
    /// </summary>
    public const string SceneName = "App";

    public override string Name => SceneName;

    public override void Build(Node root)
    {
        Add<App>(root);
        Add<Player>(root);
        Add<LanguageManager>(root);
        Add<BackKeyBehaviour>(root);
        Add<FavoriteLevelSystem>(root);
        Add<AdjustTracker>(root);
        Add<GAManager>(root);
        Add<GameOnlineManager>(root);
        Add<AdBannerController>(root);
        root.Group(nameof(UIApp)).Add(new UIApp { _rewardVideoLoadingPanel = RewardVideoLoadingPanel.Build(root) });
        AudioManager.Build(root);
        LoadingCover.Build(root);
        BuildProgress(root);
    }

    /// <summary>
    /// Each service gets its own node, because Singleton destroys the whole node of a duplicate.
    /// </summary>
    static void Add<T>(Node root) where T : Component, new() => root.Group(typeof(T).Name).Add<T>();

    static void BuildProgress(Node root)
    {
        // The position is the group number: 0 is the main catalogue, as App and QuovanelGame.Boot
        // expect, and challenges count from 1.
        GameLevelContainer[] groups =
        [
            .. Catalogue.Challenges.Prepend(Catalogue.Main)
                .Select((keys, group) => GameLevelContainer.OfScenes(group, keys.Select(Catalogue.SceneOf))),
        ];
        root.Group(nameof(LevelManager)).Add(new LevelManager { m_gameLevels = groups });
        // Without the main group the indices shift: m_levels[0] is group 1.
        root.Group(nameof(ChallengeLevelManager)).Add(new ChallengeLevelManager { m_levels = groups[1..] });
    }
}
