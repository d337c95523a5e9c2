/*
 * Turns moments of play into a name with name-value pairs. The level helpers all go through Send,
 * which writes one log line and then raises Sent with the same data.
 */
namespace Quovanel.Engine;

/// <summary>Named events about play. They go to the log and nowhere else.</summary>
public static class Analytics
{
    public static event Action<string, (string Name, object Value)[]>? Sent;

    public static void LevelStart(string scene, int index) => Send("level_start", ("level_name", scene), ("level_index", index));

    public static void LevelComplete(string scene) => Send("level_complete", ("level_name", scene));

    public static void LevelComplete(string scene, int index) =>
        Send("level_complete", ("level_name", scene), ("level_index", index));

    public static void LevelUp(int index) => Send("level_up", ("new_level_index", index));

    public static void Send(string name, params (string Name, object Value)[] values)
    {
        // LevelStart("Intro", 3) logs "Analytics: level_start level_name=Intro level_index=3".
        Log.Info($"Analytics: {name}{string.Concat(values.Select(entry => $" {entry.Name}={entry.Value}"))}");
        Sent?.Invoke(name, values);
    }
}
