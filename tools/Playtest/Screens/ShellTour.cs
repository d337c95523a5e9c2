/*
 * Pictures the loading screen and the settings with their language list, then the same list when
 * system fonts are ignored. Each of the two walks starts its own player, and both reach the
 * settings through one helper.
 */
namespace Quovanel.Playtest;

public sealed class ShellTour : Tour
{
    protected override void Walk()
    {
        Settings();
        WithoutFonts();
    }

    void Settings()
    {
        using var player = new Playtester(Setup);
        // A single step, so that the picture is taken before anything has waited for the scene.
        player.Step();
        Shoot(player, "loading");
        OpenSettings(player);
        Shoot(player, "settings");
        player.Tap("Settings_Sfx");
        player.Tap("Settings_Music");
        player.Tap("Settings_Vibration");
        Shoot(player, "settings-off");
        player.Tap("Settings_Language");
        Shoot(player, "settings-languages");
    }

    void WithoutFonts()
    {
        // The flag is set by the hook that runs before boot, which is why this needs a second
        // player rather than a change to a running one.
        using var player = new Playtester(Setup with { BeforeBoot = () => Fonts.IgnoreSystemFonts = true });
        OpenSettings(player);
        player.Tap("Settings_Language");
        Shoot(player, "settings-languages-no-fonts");
    }

    static void OpenSettings(Playtester player)
    {
        player.WaitForScene();
        player.Tap("settings");
        player.WaitForPanel<SettingsPanel>();
    }
}
