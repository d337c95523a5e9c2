using System.Runtime.CompilerServices;
using Quovanel.Phone;

namespace Quovanel.Playtest;

/// <summary>
/// Somebody playing a real launch of the game, without a display, by mouse and keyboard at a person's pace.
/// A fault anywhere in the game ends the play with an exception.
/// </summary>
public sealed partial class Playtester : IDisposable
{
    readonly bool ownsFolder;
    Exception? fault;

    public Playtester(Setup? setup = null)
    {
        setup ??= new Setup();
        ownsFolder = setup.DataFolder == null;
        DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("quovanel-").FullName;
        Launch(setup);
    }

    /// <summary>Each launch, once the game runs.</summary>
    public static event Action<Playtester>? Launched;

    /// <summary>After each frame.</summary>
    public event Action? Stepped;

    public Setup Setup { get; private set; } = null!;

    public VirtualPhone Phone { get; private set; } = null!;

    public string DataFolder { get; }

    /// <summary>What this launch has logged as warnings and errors.</summary>
    public List<string> Complaints { get; } = [];

    /// <summary>The engine's analytics events of this launch, by name.</summary>
    public List<string> Events { get; } = [];

    /// <summary>Stands in for the plain step of the phone, to time it.</summary>
    public Action<VirtualPhone>? Stepper { get; set; }

    /// <summary>Closes the game and starts it again on the same folder.</summary>
    public void Relaunch(Setup? setup = null)
    {
        Quit();
        Launch(setup ?? Setup);
    }

    /// <summary>Starts the game again on the same folder as though its process had been killed: it is told nothing.</summary>
    public void RelaunchAfterKill(Setup? setup = null) => Launch(setup ?? Setup);

    public void Quit()
    {
        Phone.Close();
        ThrowIfFaulted();
    }

    public void Dispose()
    {
        Writer.Flush();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Stepper != null)
                Stepper(Phone);
            else
                Phone.Step();
            ThrowIfFaulted();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Watches for something, and then takes a moment to react to it.</summary>
    public void WaitUntil(
        Func<bool> condition, float patience = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Sees(condition, patience))
            throw new PlaytestException($"waited {patience} s in vain for {what}");
        Wait(ReactionTime);
    }

    /// <summary>Lets frames pass until the condition holds or the time is up.</summary>
    public bool Sees(Func<bool> condition, float within)
    {
        for (var frames = FramesIn(within); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Waits until a scene has loaded and the loading overlay has gone.</summary>
    public void WaitForScene(string? name = null) => WaitUntil(
        () => Scenes.Active.Name != "App" && (name ?? Scenes.Active.Name) == Scenes.Active.Name && !UILoading.Instance.IsShow(),
        what: $"the scene {name}");

    /// <summary>Waits until a panel of that kind stands fully open.</summary>
    public T WaitForPanel<T>() where T : UIPanel
    {
        WaitUntil(() => Scenes.FindAll<T>().Any(panel => panel.m_state == UIPanel.State.Opened), what: typeof(T).Name);
        return Find<T>();
    }

    /// <summary>Looks for a running component.</summary>
    public T Find<T>(Func<T, bool>? which = null) where T : Component =>
        Scenes.FindAll<T>().FirstOrDefault(which ?? (_ => true))
            ?? throw new PlaytestException($"no such {typeof(T).Name} is there");

    /// <summary>
    /// Looks for a showing node by name. Pictures and items are named after their drawing, buttons after what is on them.
    /// </summary>
    public Node Find(string name) =>
        Scenes.Active.Root.SelfAndDescendants().Concat(Scenes.Kept.Root.SelfAndDescendants())
            .FirstOrDefault(node => node.Name == name)
        ?? throw new PlaytestException($"nothing named \"{name}\" is there");

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);

    void Launch(Setup setup)
    {
        Statics.Reset();
        (Setup, fault) = (setup, null);
        Complaints.Clear();
        Events.Clear();
        Log.Faulted += exception => fault ??= exception;
        Log.Written += (level, line) => Complaints.AddRange(level == LogLevel.Information ? [] : [line]);
        Analytics.Sent += (name, _) => Events.Add(name);
        setup.BeforeBoot?.Invoke();
        Phone = new VirtualPhone(new PhoneOptions
        {
            DataFolder = DataFolder,
            NoAds = setup.NoAds,
            Offline = setup.Offline,
            Screen = setup.Screen,
            Language = setup.Language,
        });
        Phone.Launch(new QuovanelGame(setup.Level), new LaunchOptions { Seed = setup.Seed, Now = setup.Now });
        ThrowIfFaulted();
        Launched?.Invoke(this);
    }

    void ThrowIfFaulted()
    {
        if (fault is { } cause)
            throw new PlaytestException(
                $"{cause.GetType().Name}: {cause.Message} {cause.StackTrace?.Split('\n')[0].Trim()}", cause);
    }
}
