namespace Morlo.NoggleNS;

/// <summary>Left, right and jump: three buttons, or A, D and Space.</summary>
public sealed class LeftRight_Button1_Input : LeftRight_Input
{
    public required DirectionInput_Button m_buttomJump;

    public void GetInput(out float h, out bool btn1)
    {
        GetInput(out h);
        btn1 = m_buttomJump.IsHeldOr(Key.Space);
    }
}
