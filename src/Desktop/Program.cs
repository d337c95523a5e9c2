/*
 * Starts the game: the command line is parsed first, then Play opens what the game needs, launches
 * it and stays in the main loop until the phone exits.
 */
using Morlo;
using Quovanel.Desktop;
using Quovanel.Phone;

return CommandLine.Run(args, Play);

static void Play(Settings settings)
{
    // Checked before anything is opened, so a mistyped key is refused without a window appearing.
    if (settings.Level is { } key && !QuovanelGame.HasLevel(key))
        throw new StartupException(
            $"there is no level \"{key}\"; \"dotnet run --project tools/Playtest -- list\" prints the key of every level");

    ConsoleLog.Open(settings.Verbose);
    var icon = Task.Run(Icon.Draw);
    using var signals = new StopSignals();

    // The display first: a start that is refused leaves nothing in the data folder.
    using var window = new GameWindow();
    using var folder = DataFolder.Claim(settings.DataFolder);
    // Disposal runs backwards: speaker, folder claim, window, then signals.
    using var speaker = new Speaker();

    var phone = new VirtualPhone(new PhoneOptions
    {
        DataFolder = folder.FullName,
        NoAds = settings.NoAds,
        Offline = settings.Offline,
        Language = SystemLanguage.Tag(),
    });
    phone.Launch(new QuovanelGame(settings.Level), new LaunchOptions());
    // Waits for the icon if its task is still drawing; the window has been hidden until now.
    window.Show(icon.Result);
    new MainLoop(phone, window, speaker, signals).Run();
}
