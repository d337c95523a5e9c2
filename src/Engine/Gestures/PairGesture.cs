namespace Quovanel.Engine;

/// <summary>
/// Follows the line between two fingers. Began carries no change; Executing follows in the same frame with all so far.
/// </summary>
public abstract class PairGesture : Gesture
{
    float unreported;

    /// <summary>How much the line has changed since the report before.</summary>
    private protected float Amount { get; private set; }

    private protected abstract float Threshold { get; }

    private protected sealed override int FingersNeeded => 2;

    private protected abstract float Measure(Vector2 before, Vector2 after);

    private protected sealed override void Prepare() => unreported = 0;

    private protected sealed override void Track(Vector2 step)
    {
        var (first, second) = (Fingers[^2], Fingers[^1]);
        var after = second.Position - first.Position;
        var before = after - (second.Delta - first.Delta);

        // Fingers on one spot have no line between them.
        if (before == after || before.Length() < 1 || after.Length() < 1)
            return;
        unreported += Measure(before, after);
        if (!IsUnderWay && (Math.Abs(unreported) < Threshold || !Begin()))
            return;
        (Amount, unreported) = (unreported, 0);
        Report(GestureState.Executing);
        Amount = 0;
    }
}
