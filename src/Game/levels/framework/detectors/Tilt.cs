namespace Morlo.NoggleNS;

/// <summary>Where gravity points, in the phone's own axes, for each way of holding it.</summary>
public static class Tilt
{
    public static Vector3 FaceDown => Vector3.UnitZ;

    public static Vector3 UpsideDown => Vector3.UnitY;

    /// <summary>A quarter turn clockwise: what points left on the stage then points up.</summary>
    public static Vector3 RightEdgeDown => Vector3.UnitX;

    public static Vector3 LeftEdgeDown => -Vector3.UnitX;
}
