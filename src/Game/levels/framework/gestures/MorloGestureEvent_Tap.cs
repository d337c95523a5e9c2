/*
 * Counts finished taps on the view; m_eventCount has already risen when the event is raised.
 */
namespace Morlo.NoggleNS;

public sealed class MorloGestureEvent_Tap : CountedGestureEvent
{
    public event Action? m_onTapEvent;

    protected override void OnEnable() => Count(new TapGesture(), GestureState.Ended, _ => m_onTapEvent?.Invoke());
}
