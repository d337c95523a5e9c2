using Morlo.LevelNS;
using Morlo.NoggleNS;

namespace Morlo;

/// <summary>The game as the engine sees it.</summary>
/// <param name="levelKey">A level to open at once, in place of the usual way in.</param>
public sealed class QuovanelGame(string? levelKey = null) : IGame
{
    const string TextFile = "/text.json";

    public static bool HasLevel(string key) => GameScene.Find(Catalogue.SceneOf(key)) != null;

    public void Boot()
    {
        LoadWords();
        Scenes.Load("App");
        if (levelKey == null)
            return;
        if (Catalogue.Main.ToList().IndexOf(levelKey) is >= 0 and var index)
            NoggleContext.SetupForLevel(new LevelName(group: 0, index));
        Scenes.LoadBeside(Catalogue.SceneOf(levelKey));
    }

    public void BuildScene(string name, Node root) =>
        (GameScene.Find(name) ?? throw new ArgumentException($"There is no scene named {name}")).Build(root);

    // The terms in a level's folder get its scene's name in front: "Title" becomes "NQ_FeedPig_Title".
    static void LoadWords()
    {
        var assembly = typeof(QuovanelGame).Assembly;
        foreach (var path in assembly.GetManifestResourceNames().Where(path => path.EndsWith(TextFile, StringComparison.Ordinal)))
        {
            var prefix = path.Split('/') is ["levels", _, var key, _] && HasLevel(key) ? Catalogue.SceneOf(key) + "_" : "";
            Localization.AddTable(Resources.ReadText(assembly, path), prefix);
        }
    }
}
