/*
 * Describes a hole by the colour and angle it wants and whether it is filled.
 */
namespace Morlo.NoggleNS.PlaceShapeNS;

public sealed class PlaceShape_ShapeTarget : Component
{
    public required NQ_ColorName.ColorName m_colorName;
    public int m_angle;
    public bool m_hasShape;

    public Node m_matchCenterTransform => Node;
}
