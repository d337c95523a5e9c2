/*
 * Submits the keypad's current number on a click, 0 if nothing is typed.
 */
namespace NumpadNS;

public sealed class NumpadSubmit : NumpadItem
{
    protected override void OnButtonClickEvent() => m_numpad.Submit();
}
