/*
 * Connects the HUD's controls to the current level and fits the strip to the camera. OnStart
 * chooses the height, fills in the number and the favourite star, and attaches the click handlers.
 * Layout depends on that height, which is 0 until OnStart has run.
 */
using Morlo.LevelNS;

namespace Morlo.NoggleNS;

/// <summary>The strip above the stage: the buttons, the level's number, its favourite star and its question.</summary>
public sealed class NoggleHud : Singleton<NoggleHud>
{
    /// <summary>
    /// The 120 between them is the room left above the strip on a notched screen.
    /// </summary>
    public const float k_height = 450, k_heightWithNotch = 570;

    public required NQ_LevelNameLevelItem m_levelName;
    public required NQ_LevelTitleLevelItem m_levelTitle;
    public required Canvas m_canvas;
    public required Camera m_camera;
    public required Button m_buttonGotoLevelSelection, m_buttonRestartLevel, m_buttonSkipLevel;
    public required Button m_buttonTips, m_buttonSettings, m_buttonWatchAd;
    public required KeyQuantityView m_keyButton;
    public required WatchVideoForTips m_watchAdForTips;
    public required LevelTitleLayout m_levelTitleLayout;
    public required Toggle m_favToggle;

    /// <summary>In canvas units.</summary>
    public float m_designHeight { get; private set; }

    /// <summary>
    /// Looked up at each click, so the handlers reach the level that is current then, not the one
    /// at start.
    /// </summary>
    static NoggleGameLevel s_level => NoggleGameLevel.Instance;

    public float GetCanvasFullScreenHeight() => Screen.Size.Y / m_canvas.ScaleFactor;

    /// <summary>Hangs the HUD from the top edge of the fitted camera.</summary>
    public void Layout()
    {
        m_canvas.IsInWorld = true;
        // With the pivot at the top middle, the position set below places the top edge, and the
        // HUD hangs down from it.
        Node.Pivoted(0.5f, 1).Sized(Node.Size.X, m_designHeight);
        // World units per canvas unit: a half height of 5 over 2000 canvas units gives 10 / 2000 =
        // 0.005.
        Node.Scale = new Vector2(2 * m_camera.HalfHeight / GetCanvasFullScreenHeight());
        Position = m_camera.Position + new Vector2(0, m_camera.HalfHeight);
    }

    public void SetupLevelTitleLayout(int sidePadding)
    {
        // A HUD 1080 wide with a padding of 40 leaves 1080 - 80 - 70 = 930. Too much padding gives
        // 0, not a negative width.
        m_levelTitleLayout.m_maxWidth = Math.Clamp((int)Node.Size.X - 2 * sidePadding - 70, 0, 1280);
        m_levelTitleLayout.Fit();
    }

    protected override void OnStart()
    {
        m_designHeight = SafeArea.IsNotchScreen() ? k_heightWithNotch : k_height;
        var index = NoggleContext.s_levelName.index;
        // The index counts from 0, so 0 is shown as 1; a negative one shows 000.
        m_levelName.m_levelNameLabel.Text = index < 0 ? "Lv: 000" : $"Lv: {index + 1}";

        m_buttonGotoLevelSelection.Clicked += () => s_level.OnGotoLevelSelectionClick();
        m_buttonRestartLevel.Clicked += () => s_level.OnRestartClick();
        m_buttonSkipLevel.Clicked += () => s_level.OnSkipLevelClick();
        m_buttonTips.Clicked += () => s_level.OnTipsClick();
        m_buttonSettings.Clicked += () => s_level.OnSettingClick();
        m_buttonWatchAd.Clicked += () => s_level.OnWatchAdForTipsClick();
        m_keyButton.m_onClickEventChanged += _ => s_level.OnGetKeyClick();

        m_favToggle.IsOn = FavoriteLevelSystem.Instance.GetLevelFavorite(NoggleContext.s_levelName);
        // Attached after the stored value is loaded, so that loading is neither saved again nor
        // reported as a click.
        m_favToggle.Changed += OnFavToggleChange;
    }

    static void OnFavToggleChange(bool value)
    {
        FavoriteLevelSystem.Instance.SetFavoriteLevel(NoggleContext.s_levelName, value);
        Analytics.Send("FavClick", ("On", value), ("LevelName", Scenes.Active.Name));
    }
}
