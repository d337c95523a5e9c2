/*
 * Empties the keypad's number on a click and notifies its value listeners.
 */
namespace NumpadNS;

public sealed class NumpadClean : NumpadItem
{
    protected override void OnButtonClickEvent() => m_numpad.Clean(notify: true);
}
