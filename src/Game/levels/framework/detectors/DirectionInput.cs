namespace Morlo.NoggleNS;

/// <summary>Four buttons, or W, A, S and D.</summary>
public class DirectionInput : LeftRight_Input
{
    public required DirectionInput_Button m_buttonUp, m_buttonDown;

    public void GetInput(out float v, out float h)
    {
        GetInput(out h);
        v = DirectionInput_Button.Axis(m_buttonDown.IsHeldOr(Key.S), m_buttonUp.IsHeldOr(Key.W));
    }
}
