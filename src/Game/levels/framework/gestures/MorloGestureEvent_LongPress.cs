/*
 * Counts each long press as it begins, then raises the event; m_duration is read in OnEnable, so a
 * change waits for the next enabling.
 */
namespace Morlo.NoggleNS;

public sealed class MorloGestureEvent_LongPress : CountedGestureEvent
{
    /// <summary>Seconds.</summary>
    public float m_duration;

    public event Action? m_onLongPressEvent;

    protected override void OnEnable() =>
        Count(new LongPressGesture { MinimumSeconds = m_duration }, GestureState.Began, _ => m_onLongPressEvent?.Invoke());
}
