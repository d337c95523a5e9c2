/*
 * Plays the whole game through a Playtester to test the settings panel: its switches, the language
 * list, the back key and the rating request. Open is the common way in; it waits for the scene,
 * taps the settings button and returns the panel. Results are read from the mixer, from static
 * game settings, or from what the simulated phone recorded, such as vibrations and calls for an
 * interstitial. Relaunch starts the game again to show what was remembered.
 */
using Morlo;
using Morlo.UINS;
using Morlo.UINS.RateRequestNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

public sealed class SettingsTests : IDisposable
{
    readonly Playtester player = new();

    /// <summary>
    /// A sound switch that is on reads as volume 0 and one that is off as -80.
    /// </summary>
    static (float Sfx, float Music, bool Vibration) Switches =>
        (Mixer.GetVolume("SfxVolume"), Mixer.GetVolume("MusicVolume"), GameSettings.s_isVibrationOn);

    /// <summary>
    /// The first argument of each call names the place that asked for the ad, in order of the
    /// calls.
    /// </summary>
    IEnumerable<object> Interstitials =>
        player.Phone.NativeCalls.Where(call => call.Method == "showInterstitial").Select(call => call.Arguments[0]);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_switches_work_at_once_and_are_remembered()
    {
        Open();
        Assert.Equal((0, 0, true), Switches);
        player.Tap("Settings_Sfx");
        player.Tap("Settings_Vibration");
        Assert.Equal((-80, 0, false), Switches);
        // Switching vibration off gives no tick, whereas switching it on again below gives exactly
        // one light one.
        Assert.Empty(player.Phone.Vibrations);

        player.Relaunch();
        Open();
        Assert.Equal((-80, 0, false), Switches);
        // The buttons come in the order sound, music, vibration, so only the middle one still
        // looks on.
        Assert.Equal(["off", "on", "off"], Scenes.FindAll<UISettingButton>().Select(button => button.m_image.Picture!.Look));
        player.Tap("Settings_Sfx");
        player.Tap("Settings_Music");
        player.Tap("Settings_Vibration");
        Assert.Equal((0, -80, true), Switches);
        Assert.Equal([Impact.Light], player.Phone.Vibrations);
    }

    [Fact]
    public void A_new_language_shows_at_once_heads_the_list_is_told_once_and_is_remembered()
    {
        var panel = Open();
        var question = player.Find("Title").Get<Label>()!;
        var changes = 0;
        LanguageManager.s_onCurrentLanguageChangedEvent += () => changes++;
        player.Wait(200);
        player.Tap("Settings_Language");
        player.Tap("ru");

        Assert.Equal("Настройки", panel.m_titleLabel.Text);
        // The question behind the panel must change as well, without the scene being loaded again.
        Assert.Equal(Localization.Find($"{Scenes.Active.Name}_Title", "ru"), question.Text);
        Assert.Equal(["language"], Interstitials);

        // Choosing the language already in use must not raise the event, so the count stays at 1.
        LanguageManager.SetCurrentLanguageCode("ru");
        Assert.Equal(1, changes);

        player.Relaunch();
        Open();
        player.Tap("Settings_Language");
        var buttons = Scenes.FindAll<LanguageSetButton>().ToList();
        // The chosen language heads the list, so its button has the greatest Y. It is also the
        // only one whose image is active.
        Assert.Equal("ru", buttons.MaxBy(button => button.Position.Y)!.m_languageCode);
        Assert.Equal("ru", Assert.Single(buttons, button => button.m_image.Node.IsActive).m_languageCode);
    }

    [Fact]
    public void A_language_without_a_font_says_what_to_install_and_cannot_be_chosen()
    {
        // The fonts of the system must be ruled out before the boot, or a machine that has a
        // Japanese font would pass the test by another path.
        player.Relaunch(new Setup { Language = "ja", BeforeBoot = () => Fonts.IgnoreSystemFonts = true });
        Open();
        player.Tap("Settings_Language");
        player.Tap("ja");

        Assert.Equal("en", Localization.Language);
        var words = player.Find("ja").GetAllBelow<Label>().Select(label => label.Text);
        Assert.Equal(["Japanese", "Install the font Noto Sans CJK"], words);
    }

    [Fact]
    public void The_back_key_goes_one_step_back_but_not_while_a_cover_or_a_panel_is_on_its_way()
    {
        var fallbacks = 0;
        // This event is raised when nothing else has used the back key. It must stay silent until
        // the last press, when no panel is open.
        BackKeyBehaviour.s_onBackKeyClickEvent2 += () => fallbacks++;
        // Pressed before the scene is ready, this key must have no effect at all.
        player.Back();
        player.WaitForScene();
        player.Wait(200);
        player.TapQuickly(player.Find("settings"), 1);
        // Escape comes while the panel is still opening and must not stop it.
        player.Hold(DeskKey.Escape, 0.05f);
        var panel = player.WaitForPanel<SettingsPanel>();

        player.Tap("Settings_Language");
        // The first press leads from the languages to the normal settings and leaves the panel
        // open; the second closes it.
        player.Back();
        Assert.True(panel.IsShowCompleted() && panel.m_normalSettingsGameObject.IsActive);
        player.Back();
        player.Dismiss();
        Assert.Equal((false, 0), (panel.Exists(), fallbacks));
        Assert.Equal(["menu"], Interstitials);

        player.Back();
        Assert.Equal(1, fallbacks);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 2005)]
    public void Two_fingers_on_the_version_and_then_five_stars_pay_the_hidden_gift_once(int fingers, int keys)
    {
        Open();
        // One finger stays on the scrim, so the long press that follows is the second finger.
        // Without it the press earns nothing.
        if (fingers == 2)
            player.LeaveFinger(player.Find("Scrim"));
        player.Press(player.Find("Version"), 8.2f);
        for (var time = 1; time <= 2; time++)
        {
            player.Tap("Settings_Rate");
            var request = player.WaitForPanel<RateRequestPanel>();
            player.Tap(Scenes.FindAll<RateStarItem>().Last());
            player.Tap(request.m_rateButton);
            player.Wait(1);
            player.Dismiss();
            // Five is the count without the gift, and 2005 includes its 2000 keys. The second
            // round raises the rating count to 2 but leaves the keys as they were, so the gift is
            // paid once.
            Assert.Equal((time, keys), (RateHelper.GetPlayerRateCount(), Player.Instance.m_keyGameItem.GetCount()));
            Open();
        }
    }

    SettingsPanel Open()
    {
        // The wait makes this usable straight after a launch or a relaunch.
        player.WaitForScene();
        player.Tap("settings");
        return player.WaitForPanel<SettingsPanel>();
    }
}
