namespace Morlo;

/// <summary>A scene that can be loaded by its name. Deriving from this is all it takes to be found.</summary>
public abstract class GameScene
{
    [Lasting]
    static readonly Lazy<Dictionary<string, GameScene>> s_byName = new(() => typeof(GameScene).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GameScene)) && !type.IsAbstract)
        .Select(type => (GameScene)Activator.CreateInstance(type)!)
        .ToDictionary(scene => scene.Name));

    public static IEnumerable<GameScene> All => s_byName.Value.Values;

    public abstract string Name { get; }

    public static GameScene? Find(string name) => s_byName.Value.GetValueOrDefault(name);

    /// <summary>
    /// Puts the scene's objects under the root. One instance builds every visit, so it keeps nothing in fields.
    /// </summary>
    public abstract void Build(Node root);
}
