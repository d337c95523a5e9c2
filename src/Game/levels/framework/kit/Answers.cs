namespace Morlo.NoggleNS;

/// <summary>How scenery answers what the player does.</summary>
public static class Answers
{
    public static void Watch<T>(this Stage stage, Func<T> read, Action<T> onChange) =>
        stage.Node.Add(new Watcher<T>(read, onChange));

    /// <summary>Acts each time the condition comes true.</summary>
    public static void When(this Stage stage, Func<bool> condition, Action action) => stage.Watch(condition, isTrue =>
    {
        if (isTrue)
            action();
    });

    /// <summary>Makes a sound and wiggles when it is tapped.</summary>
    public static T Voiced<T>(this T item, SoundClip sound) where T : NQ_LevelItem => item.WhenTapped(_ =>
    {
        sound.Play();
        item.Punch(0.05f);
    });
}
