namespace Morlo.NoggleNS;

/// <summary>
/// The scene of the level whose key is the class's name less "Scene". Camera, HUD, marks and panels come from
/// <see cref="LevelFrame"/>; a level only says what stands on the stage.
/// </summary>
public abstract class LevelScene : GameScene
{
    [Lasting]
    static readonly ILookup<string, string> s_pathsByFolder =
        typeof(LevelScene).Assembly.GetManifestResourceNames()
            .ToLookup(path => path.Split('/') is ["levels", _, var key, _] ? key : "");

    public string Key => GetType().Name[..^"Scene".Length];

    public sealed override string Name => Catalogue.SceneOf(Key);

    public sealed override void Build(Node root)
    {
        var stage = LevelFrame.Build(root);
        stage.Node.Add(Compose(stage));
    }

    /// <summary>Puts things on the stage, back to front, and returns the rules wired to them.</summary>
    protected abstract NoggleGameLevel Compose(Stage stage);

    /// <summary>A picture from the level's own folder, by its file's name less ".svg".</summary>
    protected Picture Own(string name) => Borrowed(Key, name);

    /// <summary>A picture from the folder of a twin level.</summary>
    protected static Picture Borrowed(string key, string name) => Art.Load(
        s_pathsByFolder[key].FirstOrDefault(path => path.EndsWith($"/{name}.svg", StringComparison.Ordinal))
        ?? throw new FileNotFoundException($"The level {key} has no picture {name}"));

    /// <summary>The term for an entry of the level's own text file.</summary>
    protected string Term(string name) => $"{Name}_{name}";
}
