namespace Quovanel.Engine;

public sealed class PinchGesture : PairGesture
{
    /// <summary>How many times further apart the fingers are than at the report before.</summary>
    public float ScaleMultiplier => MathF.Exp(Amount);

    private protected override float Threshold => 0.05f;

    private protected override float Measure(Vector2 before, Vector2 after) => MathF.Log(after.Length() / before.Length());
}
