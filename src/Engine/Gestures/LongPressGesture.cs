namespace Quovanel.Engine;

/// <summary>Reports Began when a finger has rested long enough, then Executing every frame until it lifts.</summary>
public sealed class LongPressGesture : Gesture
{
    /// <summary>In real time.</summary>
    public float MinimumSeconds { get; set; } = 0.6f;

    private protected override bool PrefersNewFingers => false;

    private protected override void Track(Vector2 step)
    {
        if (IsUnderWay)
            Report(GestureState.Executing);
        else if (Fingers is not [{ IsClaimed: false } finger] || DistanceFromStart > Tremor)
            Cancel();
        else if (Clock.RealTime - finger.PressTime + Clock.Slack >= MinimumSeconds)
            Begin();
    }
}
