namespace Quovanel.Engine;

/// <summary>Reports Ended when one finger lifts near where it landed.</summary>
public sealed class TapGesture : Gesture
{
    /// <summary>Long enough for the slowest click; a finger that was left on the glass is lifted without a tap.</summary>
    const float LongestSeconds = 1.5f;

    private protected override void Track(Vector2 step)
    {
        if (Fingers is not [{ IsClaimed: false } finger] || DistanceFromStart > Tremor
            || Clock.RealTime - finger.PressTime > LongestSeconds)
            Cancel();
        else if (finger.HasLifted)
            Finish(GestureState.Ended);
    }
}
