namespace Morlo.NoggleNS;

/// <summary>Left, right and jump: three pressed-state buttons, or A, D and Space.</summary>
public sealed class LeftRight_Button1_Input : Component
{
    public required ButtonPressedState m_buttonLeft, m_buttonRight, m_buttomJump;

    public void GetInput(out float h, out bool btn1)
    {
        h = DirectionInput_Button.Axis(m_buttonLeft.m_isDown || Input.IsHeld(Key.A), m_buttonRight.m_isDown || Input.IsHeld(Key.D));
        btn1 = m_buttomJump.m_isDown || Input.IsHeld(Key.Space);
    }
}
