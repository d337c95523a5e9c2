/*
 * Converts between three-part vectors and flat cells; Z is lost, so (3, 4, 7) comes back as (3, 4,
 * 0).
 */
namespace Morlo;

public static class VectorExtension
{
    public static Vector3 ClearZ(this Vector3 vector) => vector with { Z = 0 };

    public static Cell ToVector2(this (int X, int Y, int Z) vector) => new(vector.X, vector.Y);

    public static (int X, int Y, int Z) ToVector3(this Cell cell) => (cell.X, cell.Y, 0);
}
