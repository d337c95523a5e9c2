namespace Quovanel.Engine;

/// <summary>Runs a task every frame of game time, and from its beginning again whenever it succeeds.</summary>
public sealed class BehaviourTree : Component
{
    readonly Dictionary<string, object> variables = [];

    public BehaviourTask? Root { get; set; }

    /// <summary>The variable of that name, made when it is first asked for.</summary>
    public SharedVariable<T> Variable<T>(string name) where T : struct
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new SharedVariable<T>();
        return (SharedVariable<T>)variable;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta > 0)
            Root?.Tick();
    }
}
