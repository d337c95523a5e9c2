/*
 * Builds the settings panel's nodes and hands the panel the parts it drives. Build lays out the
 * card, fills one group with the three switches, the rows and the version text, and puts the
 * language list in the same body, hidden, so that the panel can swap the two by switching nodes on
 * and off. Switch attaches its own action, while the buttons kept in the panel's fields get theirs
 * from the panel when it starts.
 */
using static Morlo.UISettingButton;

namespace Morlo;

/// <summary>What stands where on the <see cref="SettingsPanel"/>.</summary>
static class SettingsLook
{
    /// <summary>
    /// The three switches span this width too: the outer ones end 255 + 210 / 2 = 360 either side
    /// of the middle. A change here should move them as well.
    /// </summary>
    const float RowWidth = 720;

    public static SettingsPanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "Settings_Title", 880, 1120, Palette.Blue);
        var switches = frame.Body.Group("Switches").Filling();
        Switch(switches, SettingType.Sfx, Icons.Sound).At(-255, 320);
        Switch(switches, SettingType.Music, Icons.Music).At(0, 320);
        Switch(switches, SettingType.Vibration, Icons.Vibration).At(255, 320);
        // Rows stand 172 apart, at -6, -178 and -350: their height of 146 and a gap of 26.
        Row(switches, Palette.White, "Settings_Share", Icons.Share).At(0, -350).With(new ShareButton());
        switches.Text("", 34).Tinted(Palette.FadedInk).Sized(RowWidth, 56).At(0, -484).Named("Version")
            .With(new UIVersion()).Solid().With(new MorloRW());

        return node.Add(new SettingsPanel
        {
            m_titleLabel = frame.Title!,
            m_normalSettingsGameObject = switches,
            m_showLangButton = Row(switches, Palette.White, "Settings_Language", Icons.Language).At(0, -6),
            m_rateButton = Row(switches, Palette.White, "Settings_Rate", Icons.Rate).At(0, -178),
            m_languageSettings = Languages(frame.Body),
            m_closeButton = frame.AddCloseButton(),
        });
    }

    static Button Row(Node parent, Color color, string term, Picture icon) =>
        parent.Button(color).Sized(RowWidth, 146).WithWords(term, icon);

    static Button Switch(Node parent, SettingType type, Picture icon)
    {
        // The enum member's name is part of the term, Settings_Sfx for instance, so renaming a
        // member also needs a renamed text.
        var term = $"Settings_{type}";
        var button = parent.Button(Palette.White).Sized(210, 216).Named(term);
        button.Words(term, 42).Sized(245, 64).At(0, -152);
        var image = button.Face.Picture(icon).Height(140);
        return button
            .With(new UISettingButton { m_type = type, m_onSprite = icon["on"], m_offSprite = icon["off"], m_image = image });
    }

    static LanguageSettings Languages(Node parent)
    {
        var list = parent.Group("Languages").Filling(0, 40, 0, 100).Hidden().With(new Column { Spacing = 18 });
        foreach (var code in Localization.Languages)
            Language(list, code);
        return list.Add<LanguageSettings>();
    }

    static void Language(Node list, string code)
    {
        var button = list.Button(Palette.White).Sized(RowWidth, 140).Named(code);
        var label = button.Face.Words($"Language_{code}", 56).Named("Label").Filling(120, 12, 120, 12);
        var mark = button.Face.Picture(Icons.Check).Named("Background").Height(84).Anchored(0, 0.5f).At(74, 0);
        button.With(new LanguageSetButton { m_languageCode = code, m_image = mark, m_label = label });
        // With a fitting font, the language is named in itself, and the label is told which
        // language its text is in. The return keeps the button clickable.
        if (Fonts.CanShow(code))
        {
            (label.Text, label.Language) = (Localization.Find($"Language_{code}", code)!, code);
            return;
        }

        // Its own name would be empty boxes, so it is named in the current language, above what to install.
        button.IsInteractable = false;
        // Two texts now share the height of 140: the name keeps 140 - 58 - 10 = 72 and the hint
        // below it 140 - 14 - 66 = 60.
        label.Filling(24, 58, 24, 10).FontSize = 42;
        button.Face.Words("Settings_NeedsFont", 32).Filling(24, 14, 24, 66);
    }
}
