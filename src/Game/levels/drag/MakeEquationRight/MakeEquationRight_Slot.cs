namespace Morlo.NoggleNS.MakeEquationRightNS;

/// <summary>A place in the sum. Its tile comes to rest on its pivot.</summary>
public sealed class MakeEquationRight_Slot : Component
{
    public MakeEquationRight_Number? m_attachedNumber;

    public Box m_bounds => Node.Bounds;
}
