namespace Morlo;

/// <summary>Something that the player holds a number of. The count itself is in the player save, under the item's name.</summary>
public sealed class GameItem
{
    public required string m_name;

    public static event Action<GameItem>? s_onValueChangedEvent;

    public event Action<GameItem>? m_onValueChangedEvent;

    /// <summary>Changing a count announces nothing: call this when the counters on the screen should follow.</summary>
    public void TriggerValueChangedEvent()
    {
        m_onValueChangedEvent?.Invoke(this);
        s_onValueChangedEvent?.Invoke(this);
    }
}
