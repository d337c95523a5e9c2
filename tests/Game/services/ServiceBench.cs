/*
 * Runs the app's services for the service tests. Launch starts a fresh run over the same folder,
 * and Boot, called back through IGame, sets up the services and loads an empty scene. Step and
 * Pass then move time on, and CallsOf reads what the phone was asked. Launch has to come first,
 * since Phone is null until then.
 */
using Morlo;
using Morlo.ADNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

/// <summary>The app's services on the virtual phone and a real folder, with no screen of the game around them.</summary>
public sealed class ServiceBench : IGame, IDisposable
{
    public static readonly DateTime FirstDay = new(2030, 1, 17, 12, 0, 0);

    readonly List<Exception> faults = [];
    Action<Node>? more;

    public string Folder { get; } = Directory.CreateTempSubdirectory("quovanel-").FullName;

    public VirtualPhone Phone { get; private set; } = null!;

    /// <summary>Whatever ran before is dropped without a chance to save, as in a crash.</summary>
    public void Launch(Action<Node>? build = null, int day = 0, bool offline = false, bool noAds = false)
    {
        Statics.Reset();
        Log.Faulted += faults.Add;
        // Stored before the phone launches, because Boot invokes it.
        more = build;
        Phone = new VirtualPhone(new PhoneOptions { DataFolder = Folder, Offline = offline, NoAds = noAds });
        Phone.Launch(this, new LaunchOptions { Seed = 1, Now = FirstDay.AddDays(day) });
        Step();
    }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>The arguments of each call of a method of the phone, oldest first.</summary>
    public List<string> CallsOf(string method) =>
        [.. Phone.NativeCalls.Where(call => call.Method == method).Select(call => string.Join(' ', call.Arguments))];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Phone.Step();
    }

    /// <summary>
    /// Seconds become whole frames by rounding, so a span under half a frame passes none.
    /// </summary>
    public void Pass(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void ChangeScene()
    {
        Scenes.Load("Next");
        Step();
    }

    /// <summary>
    /// Needs an open sheet, and itself takes more than half a second of the running time.
    /// </summary>
    public void CloseSheet()
    {
        Pass(0.5f);
        Phone.MouseMove(Phone.ToWindow(Phone.Sheet!.CloseButton.Center));
        Phone.MouseDown(MouseButton.Left);
        Phone.MouseUp(MouseButton.Left);
        Step(5);
    }

    public void Dispose()
    {
        // Pending writes finish before their folder goes, and faults are checked last so that a
        // failing check still leaves no folder behind.
        Writer.Flush();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    void IGame.Boot()
    {
        DailyRewardHelper.UpdateDailyReward();
        AdRemoveHelper.UpdateAdIsRemoved();
        var app = Scenes.Kept.Root.Child("App");
        app.With(new AdjustTracker()).With(new AdBannerController());
        app.Add(new UIApp { _rewardVideoLoadingPanel = RewardVideoLoadingPanel.Build(app) });
        more?.Invoke(app);
        Scenes.Load("First");
    }

    void IGame.BuildScene(string name, Node root)
    {
    }
}
