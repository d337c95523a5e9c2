using Morlo.ADNS;
using Morlo.CheckInNS;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Morlo.UINS.MoreGameNS;

namespace Morlo;

/// <summary>Receives the player on the map, and sends them off into a level.</summary>
public sealed class LevelSelectionManager : Singleton<LevelSelectionManager>
{
    const string k_defaultScene = "NQ_FindFood";

    /// <summary>How many arrivals of this run unlocked a level.</summary>
    static int s_startCount;

    public required ScrollView m_scrollRect;
    public required LevelIndicatorMover m_indicatorMover;
    public required WorldVisibilitySystem m_worldVisibility;

    static int LastUnlocked => LevelManager.Instance.GetLastUnlockLevelIndex(0);

    public void StartLevel(LevelName levelName)
    {
        if (UILoading.Instance.IsShow())
            return;
        if (levelName.group == 0)
            LevelSelectionContext.s_currentFocusMainLevelIndex = levelName.index;
        UILoading.Instance.Show();
        Run(StartNoggleLevelCoroutine(levelName));
    }

    /// <summary>Selects a level and scrolls it to a third of the way up the view.</summary>
    public void FocusLevel(int levelIndex)
    {
        World.Instance.SelectLevelItem(levelIndex);
        var (content, viewHeight) = (m_scrollRect.Content, m_scrollRect.Node.Size.Y);
        var room = content.Size.Y - viewHeight;
        if (room <= 0)
            return;
        var y = content.ToLocal(World.Instance.GetLevelItemWorldPosition(levelIndex)).Y - content.Rect.Min.Y - viewHeight / 3;
        m_scrollRect.VerticalPosition = Math.Clamp(y / room, 0, 1);
    }

    public void OnBackKeyClick() => PlatformSupport.Instance.RequestExitGame();

    protected override void OnEnable() => BackKeyBehaviour.s_onBackKeyClickEvent2 += OnBackKeyClick;

    protected override void OnDisable() => BackKeyBehaviour.s_onBackKeyClickEvent2 -= OnBackKeyClick;

    protected override void OnStart() => Run(StartCoroutine());

    static IEnumerable<Wait> StartNoggleLevelCoroutine(LevelName levelName)
    {
        yield return Wait.Frame;
        if (LevelManager.Instance.GetLevel(levelName) is not { levelObject: NoggleLevelDef } level)
        {
            // With nothing to load, the cover would stay for good.
            UILoading.Instance.Hide();
            yield break;
        }

        NoggleContext.SetupForLevel(levelName);
        Scenes.Load(level.SceneName ?? k_defaultScene);
    }

    /// <summary>The level after the last unlocked one, when that one is won and this one can be played.</summary>
    static LevelItemData? FindLevelToUnlock() =>
        LevelManager.Instance.GetMainLevel(LastUnlocked) is { status.winCount: > 0 }
        && LevelManager.Instance.GetMainLevel(LastUnlocked + 1) is { status.isUnlock: false } next
        && next.levelObject?.IsLevelValid() == true
            ? next
            : null;

    static IEnumerable<Wait> GreetCoroutine()
    {
        if (DailyRewardHelper.IsCheckInAvailable() && RewardVideoHelper.HasRewardVideo(CheckInPanel.k_adPage))
        {
            SceneUIManager.Open<CheckInPanel>();
            yield return Wait.While(() => UIPanel.s_activePanelList.Count > 0);
        }

        if (LevelSelectionContext.s_showKlotskiLevelSelectionView)
        {
            LevelSelectionContext.s_showKlotskiLevelSelectionView = false;
            MoreGamePanel.ShowInActiveScene(true);
            ChallengeHintView.SetHintIsShow();
        }
        else if (ChallengeHintView.ShouldShowHint)
        {
            ChallengeHintView.SetHintIsShow();
            LevelSelectionUIManager.Instance.m_challengeHintView.ShowHint();
        }
    }

    IEnumerable<Wait> StartCoroutine()
    {
        yield return Wait.Until(() => LevelManager.Instance.m_isInitCompleted);
        yield return Wait.Frame;
        World.Instance.Setup();
        yield return Wait.Frame;
        m_worldVisibility.StartUpdate();
        if (App.s_launchCount == 1)
            AdjustTracker.Instance.TrackFirstTimeEnterLevelScene();

        var earned = FindLevelToUnlock();
        if (earned != null)
            Unlock(earned.levelName);
        else
            ReturnToFocus();
        PlatformSupport.Instance.GA_SetPlayerLevel(LastUnlocked + 1);
        yield return Wait.Frame;
        UILoading.Instance.Hide();
        yield return Wait.For(GreetCoroutine());
        if (earned == null)
            yield break;
        yield return Wait.Frame;

        // Mended: after a greeting the map already takes fingers, and an advert that came up under one would cancel the
        // tap on a level that it began, leaving the player on the map. It waits for the tap to end, and so to start the level.
        yield return Wait.Until(() => Input.Touches.Count == 0);
        if (++s_startCount > 1)
            InterstitialHelper.ShowInterstitial("level");
    }

    void Unlock(LevelName level)
    {
        LevelManager.Instance.UnlockLevel(level, cheat: false);
        LevelSelectionContext.s_currentFocusMainLevelIndex = level.index;
        FocusLevel(level.index);
        m_indicatorMover.Move(level.index, level.index, delay: 0.2f);
        World.Instance.GetLevelItemUI(level.index)?.UpdateUI();
    }

    void ReturnToFocus()
    {
        if (LevelSelectionContext.s_currentFocusMainLevelIndex == -1)
            LevelSelectionContext.s_currentFocusMainLevelIndex = LastUnlocked;
        FocusLevel(LevelSelectionContext.s_currentFocusMainLevelIndex);
        m_indicatorMover.SetPosition(LastUnlocked);
    }
}
