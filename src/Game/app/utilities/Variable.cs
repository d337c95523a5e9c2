/*
 * Holds a value that is changed through SetValue, which ignores an equal one.
 */
namespace Morlo;

/// <summary>A shared value that tells when it changes.</summary>
public abstract class Variable<T>(T initialValue) where T : IEquatable<T>
{
    public event Action<T>? m_onValueChangedEvent;

    public T m_value { get; private set; } = initialValue;

    public void SetValue(T value)
    {
        if (value.Equals(m_value))
            return;
        // Stored before the event, so a handler that reads m_value finds the new value.
        m_value = value;
        m_onValueChangedEvent?.Invoke(value);
    }
}
