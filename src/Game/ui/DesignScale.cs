namespace Morlo;

/// <summary>Says how long a design pixel is below its node, so that the same verbs build a panel and furnish a stage.</summary>
public sealed class DesignScale(float unitsPerPixel) : Component
{
    public float UnitsPerPixel => unitsPerPixel;

    public static float At(IPlaced place) => place.Node.GetAbove<DesignScale>()?.UnitsPerPixel ?? 1;
}
