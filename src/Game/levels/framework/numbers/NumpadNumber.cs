/*
 * Appends its own digit to the keypad's number on a click.
 */
namespace NumpadNS;

public sealed class NumpadNumber : NumpadItem
{
    public required int m_number;

    protected override void OnButtonClickEvent() => m_numpad.AppendNumber(m_number);
}
