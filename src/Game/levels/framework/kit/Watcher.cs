namespace Morlo.NoggleNS;

/// <summary>Lets scenery follow a value of the rules, such as how long a finger has been down.</summary>
public sealed class Watcher<T>(Func<T> read, Action<T> onChange) : Component
{
    T m_last = default!;

    protected override void OnStart() => m_last = read();

    protected override void OnLateFrame()
    {
        var value = read();
        if (!EqualityComparer<T>.Default.Equals(value, m_last))
            onChange(m_last = value);
    }
}
