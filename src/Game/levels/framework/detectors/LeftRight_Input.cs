/*
 * Reads the two buttons or keys as one axis of -1, 0 or 1, which DirectionInput extends with a
 * vertical one.
 */
namespace Morlo.NoggleNS;

/// <summary>Two buttons, or A and D.</summary>
public class LeftRight_Input : Component
{
    public required DirectionInput_Button m_buttonLeft, m_buttonRight;

    public void GetInput(out float h) =>
        h = DirectionInput_Button.Axis(m_buttonLeft.IsHeldOr(Key.A), m_buttonRight.IsHeldOr(Key.D));
}
