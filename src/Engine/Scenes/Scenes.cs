namespace Quovanel.Engine;

/// <summary>The loaded scenes. Whatever is asked of them during a frame happens at its end.</summary>
public static class Scenes
{
    static readonly List<Scene> Loaded = [];
    static readonly Queue<Node> Condemned = [];
    static readonly Queue<Action> Requests = [];
    static IGame? game;
    static Scene? kept;
    static string? nextScene;

    public static event Action? ActiveChanged;

    /// <summary>The scene loaded last.</summary>
    public static Scene Active => Loaded.Count > 0 ? Loaded[^1] : Kept;

    public static int Count => Loaded.Count;

    public static bool IsChanging => nextScene != null;

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public static Scene Kept => kept ?? throw new InvalidOperationException("No game is running");

    /// <summary>Replaces every loaded scene. Of several asked for in one frame, the last is loaded.</summary>
    /// <returns>A wait that ends when it is done.</returns>
    public static Wait Load(string name)
    {
        nextScene = name;
        return Wait.While(static () => IsChanging);
    }

    /// <summary>Loads a scene and leaves the others where they are.</summary>
    public static void LoadBeside(string name) => Requests.Enqueue(() => Build(name));

    public static void Unload(string name) => Requests.Enqueue(() => Remove(scene => scene.Name == name));

    /// <summary>Lets a node and all below it survive scene changes.</summary>
    public static void Keep(Node node) => node.SetParent(Kept.Root);

    /// <summary>Every running component of a kind, in all scenes. It searches: not for use each frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Loaded.Prepend(Kept).SelectMany(scene => scene.Root.GetAllBelow<T>()).Where(component => component.IsRunning);

    internal static IReadOnlyList<Scene> All => Loaded;

    internal static void Open(IGame newGame)
    {
        game = newGame;
        kept = new Scene("Kept") { IsLoaded = true };
        kept.Root.SetActive(true);
        game.Boot();
    }

    internal static void Condemn(Node node) => Condemned.Enqueue(node);

    internal static void RemoveDestroyed()
    {
        while (Condemned.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <param name="betweenScenes">Runs when the old scenes have gone and the one that replaces them is not yet built.</param>
    /// <returns>Whether the active scene is a new one.</returns>
    internal static bool ApplyRequests(Action betweenScenes)
    {
        var before = Active;
        if (nextScene is { } name)
        {
            nextScene = null;
            Remove(static _ => true);
            betweenScenes();
            Build(name);
        }

        while (Requests.TryDequeue(out var request))
            request();
        if (Active == before)
            return false;
        Guard.Run(ActiveChanged);
        return true;
    }

    static void Remove(Predicate<Scene> which)
    {
        foreach (var scene in Loaded.FindAll(which))
        {
            scene.Root.DestroyNow();
            Loaded.Remove(scene);
        }
    }

    // A scene opens under the loading cover, where a long frame goes unseen: its pictures are read there, side by side, the
    // hidden ones too. Read on the frame it first appears, as a picture that a gesture or a win reveals, a large drawing
    // would cost a long frame in the middle of play.
    static void ReadPictures(Scene scene)
    {
        var unread = scene.Root.GetAllBelow<Image>(includeInactive: true).Select(static image => image.Picture)
            .OfType<Picture>().Where(static picture => !picture.IsReady).Distinct().ToArray();
        Parallel.ForEach(unread, static picture => picture.TryPreload());
    }

    static void Build(string name)
    {
        var scene = new Scene(name);
        Loaded.Add(scene);
        Guard.Run(() => game!.BuildScene(name, scene.Root));
        scene.Root.SetActive(true);
        scene.IsLoaded = true;
        ReadPictures(scene);
    }
}
