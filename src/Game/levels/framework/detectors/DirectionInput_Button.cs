namespace Morlo.NoggleNS;

/// <summary>One key of an on-screen pad.</summary>
public class DirectionInput_Button : HoldButton
{
    public bool IsHeldOr(Key key) => m_isDown || Input.IsHeld(key);

    /// <summary>-1, 1, or 0 for both or neither.</summary>
    public static float Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
