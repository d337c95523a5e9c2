namespace Morlo.NoggleNS.PlaceShapeNS;

public sealed class PlaceShape_Shape : NQ_LevelItem
{
    const float k_degreesOff = 5, k_reach = 0.5f;

    /// <summary>Degrees. A twist is summed from many small steps, and one that ends on the limit must still fit.</summary>
    const float k_roundingError = 0.05f;

    bool IsTheRightSize => Node.Get<ScaleToTargetWithOneGesture>() is not { Enabled: true, m_isScaleCompleted: false };

    public bool IsShapedFor(PlaceShape_ShapeTarget shapeTarget) =>
        IsTheRightSize && Math.Abs(MathF.IEEERemainder(Node.Angle - shapeTarget.m_angle, 360)) <= k_degreesOff + k_roundingError;

    public bool IsMatch(PlaceShape_ShapeTarget shapeTarget) =>
        !shapeTarget.m_hasShape && shapeTarget.m_colorName == m_colorName && IsShapedFor(shapeTarget)
        && Vector2.Distance(GetCenterWorldPosition(), shapeTarget.m_matchCenterTransform.Position) <= k_reach;

    // Only a shape in its hole has its input off, and there it must not turn any more.
    protected override void OnDisableInput() => Node.Get<RotationWithTwoFinger>()?.Enabled = false;
}
