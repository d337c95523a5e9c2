namespace Morlo.NoggleNS.MatchPencilNS;

/// <summary>Turns a pivot by as much of a drag as goes round it.</summary>
public sealed class MatchPencil_Rotation : Component, IDragHandler
{
    public required Node m_pivotTransform;

    /// <summary>Degrees to a world unit.</summary>
    public float m_rotationSpeed = 10;

    public void OnDrag(Pointer pointer)
    {
        var outwards = (Screen.ToWorld(pointer.Position - pointer.Delta) - m_pivotTransform.Position).Unit;
        m_pivotTransform.Angle += Vector2.Cross(outwards, pointer.Delta * Screen.UnitsPerPixel) * m_rotationSpeed;
    }
}
