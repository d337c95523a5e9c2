/*
 * Builds the HUD's canvas, strip, buttons and labels in code and hands them to a new NoggleHud as
 * its required members. Only looks are settled here; NoggleHud connects the buttons to the level
 * when it starts.
 */
namespace Morlo.NoggleNS;

/// <summary>How the HUD is drawn.</summary>
static class HudLook
{
    /// <summary>
    /// Offsets from the strip's top edge, negative downwards, because the pieces that use them are
    /// anchored at (0.5, 1).
    /// </summary>
    const float k_buttonRow = -80, k_numberRow = -198, k_titleRow = -342;

    public static NoggleHud Build(Node root, Camera camera)
    {
        var canvas = root.ScreenCanvas("Hud");

        // It stands on the HUD's lower edge, so that the room for a notch opens above it.
        var strip = canvas.Group("Strip").Anchored(0.5f, 0).StandingAt(0, 0).Sized(1080, NoggleHud.k_height);
        // x is measured from the strip's middle. Neighbours within a group of three stand 114
        // apart, which leaves a gap of 8 between buttons 106 wide.
        Button Key(Picture icon, float x, Color color) =>
            strip.Button(color).Sized(106, 116).Anchored(0.5f, 1).At(x, k_buttonRow).WithIcon(icon);

        // The two labels are made before the HUD because each is needed twice: its node carries
        // the level item, and the item's required member points back at the label.
        var number = strip.Text("", 46).Tinted(Palette.FadedInk).Anchored(0.5f, 1).At(-30, k_numberRow).Sized(190, 76);
        var title = strip.Text("", 65).Named("Title").Anchored(0.5f, 1).At(0, k_titleRow);
        return canvas.Node.Add(new NoggleHud
        {
            m_canvas = canvas,
            m_camera = camera,
            m_buttonGotoLevelSelection = Key(Icons.Map, -470, Palette.White),
            m_buttonRestartLevel = Key(Icons.Restart, -356, Palette.White),
            m_buttonSettings = Key(Icons.Settings, -242, Palette.White),
            m_buttonSkipLevel = Key(Icons.Skip, -8, Palette.White),
            m_buttonWatchAd = Key(Icons.Video, 106, Palette.White),
            m_buttonTips = Key(Icons.Bulb, 220, Palette.Yellow),
            m_keyButton = KeyQuantityView.Build(strip).Anchored(0.5f, 1).At(402, k_buttonRow),
            m_watchAdForTips = WatchVideoForTips.Build(strip),
            m_favToggle = Star(strip).Anchored(0.5f, 1).At(112, k_numberRow),
            m_levelName = number.Named("Number").Node.Add(new NQ_LevelNameLevelItem { m_levelNameLabel = number }),
            m_levelTitle = title.Node.Add(new NQ_LevelTitleLevelItem { m_titleLabel = title }),
            m_levelTitleLayout = title.Node.Add(new LevelTitleLayout { m_label = title }),
        });
    }

    static Toggle Star(Node strip)
    {
        var toggle = strip.Group("Favourite").Sized(90, 90).With(new TouchArea()).Add<Toggle>();
        var star = toggle.Picture(Icons.Star).Height(56);
        // The star's look is set only here, so it follows Changed; saving the choice is left to
        // the handler that NoggleHud adds.
        toggle.Changed += isOn =>
        {
            star.SetLook(isOn ? "on" : "off");
            star.Punch(0.4f);
        };
        return toggle;
    }
}
