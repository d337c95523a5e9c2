namespace Quovanel.Engine;

/// <summary>What the engine runs: scenes, built on demand by name.</summary>
public interface IGame
{
    /// <summary>Called once a launch, before any scene exists. It asks for the first one.</summary>
    void Boot();

    /// <summary>Puts the named scene's objects under <paramref name="root"/>. None of them lives until it returns.</summary>
    void BuildScene(string name, Node root);
}
