/*
 * Runs one level's play and routes input to hooks that a subclass overrides. OnCreate claims the
 * single static slot, and NoggleGameManager calls GameStart once the stage is built; that starts
 * MainCoroutine and then switches input on. Item gestures come in through the OnLevelItem methods,
 * which forward to the protected hooks. The HUD's clicks have methods of their own, several of
 * which do nothing while m_disableHudButton is set, and EnablePlayerInputInLevel drives that flag
 * together with gestures and raycasters.
 */
using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>The base of every level's rules: how it starts, which hooks its items reach, and what the HUD's buttons do.</summary>
public abstract partial class NoggleGameLevel : Component
{
    const string k_missingTitle = "NO~~~~NO 1234567890abcdefghijklmn";

    /// <summary>The enabled items, in the order in which they were enabled.</summary>
    public static readonly List<NQ_LevelItem> s_levelItems = [];

    /// <summary>
    /// Read on each call of EnablePlayerInputInLevel, so a change takes hold only at the next one.
    /// </summary>
    public bool m_enablePhysics2dRaycaster = true;

    static NoggleGameLevel? s_instance;

    /// <summary>Raised once, right after <see cref="OnGameStart"/>.</summary>
    public event Action? m_onGameStartEvent;

    /// <summary>
    /// Throws while no level holds the slot, so NoggleGameManager asks HasInstance before it counts
    /// a win during teardown.
    /// </summary>
    public static NoggleGameLevel Instance => s_instance ?? throw new InvalidOperationException("No level is being played");

    public static bool HasInstance => s_instance != null;

    public bool m_isStarted { get; private set; }

    /// <summary>While set, only the map and video buttons of the HUD act.</summary>
    public bool m_disableHudButton { get; protected set; }

    public static Vector2 GetWorldFromScreenPositionForLevelItem(Vector2 screenPos) => Screen.ToWorld(screenPos);

    public static bool IsPlayerTouchScreen() => Input.Touches.Count > 0;

    public static void AddLevelItem(NQ_LevelItem levelItem) => s_levelItems.Add(levelItem);

    public static void RemoveLevelItem(NQ_LevelItem levelItem) => s_levelItems.Remove(levelItem);

    public void GameStart()
    {
        OnSetupLevelTitleLayout();
        // A copy is walked, because a handler may add or remove an item, and a List changed during
        // its own foreach throws.
        foreach (var item in s_levelItems.ToArray())
            item.TriggerGameStartEvent();
        OnGameStart();
        m_onGameStartEvent?.Invoke();
        m_isStarted = true;
        // Input comes on last, so a lock set directly in OnGameStart or by a subscriber of the
        // event is undone here.
        EnablePlayerInputInLevel(true);
    }

    /// <summary>
    /// Switches gestures, buttons and pointer handlers of the level; keys and the phone's motion still reach it.
    /// </summary>
    public virtual void EnablePlayerInputInLevel(bool enable, bool includeHudButton = true)
    {
        Gestures.Enabled = enable;
        LevelWorldCanvas.SetAllRaycasters(enable);
        LevelWorldPhysics2DRaycaster.Instance?.m_raycaster.Enabled = enable && m_enablePhysics2dRaycaster;
        // Without includeHudButton the flag keeps its former value, so a level can lock its puzzle
        // and leave the HUD as it was.
        if (includeHudButton)
            m_disableHudButton = !enable;
    }

    /// <summary>The stage's build waits for this.</summary>
    public virtual IEnumerable<Wait> BuildStageCoroutine() => [];

    public void SetupLevelTitle() => OnSetupLevelTitle();

    public void OnLevelItemTap(NQ_LevelItem levelItem, Vector2 worldPos) => OnTap(levelItem, worldPos);

    public void OnLevelItemDragBegin(NQ_LevelItem levelItem, Vector2 worldPos) => OnDragBegin(levelItem, worldPos);

    public void OnLevelItemDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => OnDragEnd(levelItem, worldPos);

    public void OnLevelItemLongPress(NQ_LevelItem levelItem, Vector2 worldPos) => OnLongPress(levelItem, worldPos);

    public void OnLevelItemScaleEnd(NQ_LevelItem levelItem, Vector2 worldPos) => OnScaleEnd(levelItem, worldPos);

    public virtual void OnGotoLevelSelectionClick() => NoggleGameManager.Instance.GotoLevelSelection();

    public virtual void OnGetKeyClick() => OpenFromHud<GetKeyPanel>();

    public virtual void OnSettingClick() => OpenFromHud<SettingsPanel>();

    public virtual void OnSkipLevelClick() => OpenFromHud<SkipPanel>();

    public virtual void OnWatchAdForTipsClick() => NoggleHud.Instance.m_watchAdForTips.WatchVideo();

    public virtual void OnTipsClick()
    {
        if (m_disableHudButton)
            return;
        // The key panel comes up only before the first tip; once a tip has been used, the tips
        // panel opens even when CanAfford is false.
        if (NoggleContext.s_tipsUsedCount == 0 && !NoggleTipsPanel.CanAfford)
            SceneUIManager.Open<GetKeyPanel>();
        else
            NoggleTipsPanel.OpenWithNextTip();
    }

    public virtual void OnRestartClick()
    {
        if (!m_disableHudButton)
            NoggleGameManager.Instance.RestartLevel();
    }

    /// <summary>The level from its first sight to its win.</summary>
    protected abstract IEnumerable<Wait> MainCoroutine();

    /// <summary>
    /// An override that leaves out the base call must run MainCoroutine itself, or the level's
    /// routine does not start.
    /// </summary>
    protected virtual void OnGameStart() => Run(MainCoroutine());

    protected virtual void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) { }

    protected virtual void OnLongPress(NQ_LevelItem levelItem, Vector2 worldPos) { }

    protected virtual void OnDragBegin(NQ_LevelItem levelItem, Vector2 worldPos) { }

    /// <summary>Left alone, a dropped item stays where it was let go.</summary>
    protected virtual void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) { }

    protected virtual void OnScaleEnd(NQ_LevelItem levelItem, Vector2 worldPos) { }

    protected virtual void OnSetupLevelTitle()
    {
        // Runs at OnStart and again on a language change, so size and spacing follow the language:
        // "ko" gets 55 and -16, while "en" falls through to 65 and -16.
        var label = NoggleHud.Instance.m_levelTitle.m_titleLabel;
        (label.FontSize, label.LineSpacing) = NoggleResourceManager.Instance.GetLanguageCode() switch
        {
            "ru" or "zh-CN" => (60, -20),
            "zh-TW" or "ko" or "ja" => (55, -16),
            _ => (65, -16),
        };
        label.Text = NoggleResourceManager.Instance.GetTranslation(Node.Scene.Name + "_Title") ?? k_missingTitle;
    }

    protected virtual void OnSetupLevelTitleLayout() => NoggleHud.Instance.SetupLevelTitleLayout(0);

    protected override void OnCreate() =>
        s_instance = s_instance == null ? this : throw new InvalidOperationException("Invalid Game Level");

    protected override void OnEnable()
    {
        // These events are static and outlive the level, so OnDisable must take both handlers off,
        // or a level that is gone would still be called.
        LanguageManager.s_onCurrentLanguageChangedEvent += OnLanguageChanged;
        BackKeyBehaviour.s_onBackKeyClickEvent2 += OnBackkeyClick;
    }

    protected override void OnStart() => OnSetupLevelTitle();

    protected override void OnFrame() => UpdateBanner();

    protected override void OnDisable()
    {
        LanguageManager.s_onCurrentLanguageChangedEvent -= OnLanguageChanged;
        BackKeyBehaviour.s_onBackKeyClickEvent2 -= OnBackkeyClick;
        if (AdBannerController.instanceExists)
            AdBannerController.Instance.RequestHide(Node);
    }

    protected override void OnDestroy()
    {
        // Only the holder clears the slot, so a second level that OnCreate refused cannot free it
        // while the first is alive.
        if (s_instance == this)
            s_instance = null;
    }

    void OpenFromHud<T>() where T : UIPanel
    {
        if (!m_disableHudButton)
            SceneUIManager.Open<T>();
    }

    void OnLanguageChanged() => OnSetupLevelTitle();

    // A video that has been asked for would still come up, with no level left to take its reward.
    void OnBackkeyClick()
    {
        // Goes straight to the manager, so neither m_disableHudButton nor an override of
        // OnGotoLevelSelectionClick has a say here.
        if (!NoggleHud.Instance.m_watchAdForTips.IsBusy)
            NoggleGameManager.Instance.GotoLevelSelection();
    }

    void UpdateBanner()
    {
        // Asked every frame, so the banner gives way once a panel is active and returns after the
        // last one closes.
        if (UIPanel.s_activePanelList.Count == 0)
            AdBannerController.Instance.RequestShow(Node, top: false);
        else
            AdBannerController.Instance.RequestHide(Node);
    }
}
