/*
 * Adds up the signed turn of the line between two fingers, beginning at 3 degrees either way.
 */
namespace Quovanel.Engine;

public sealed class RotateGesture : PairGesture
{
    /// <summary>Anticlockwise, since the report before.</summary>
    public float DeltaDegrees => Amount;

    private protected override float Threshold => 3;

    /// <summary>
    /// From heading 170 to -170 this gives 20, not -340.
    /// </summary>
    private protected override float Measure(Vector2 before, Vector2 after) =>
        PlaneMath.TurnBetween(before.Heading, after.Heading);
}
