namespace Morlo.NoggleNS;

/// <summary>A level that is won by holding the phone one way, or either of two, for a moment. What is dragged goes home
/// with a cross.</summary>
public abstract class OrientationLevel(Vector3 axis, Vector3 otherAxis = default) : NoggleGameLevel
{
    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var tracker = TrackOrientation(axis, otherAxis);
        yield return Wait.Until(() => IsHeld(tracker));
        LockInput();
        yield return Wait.For(TurnedCoroutine());
        yield return Win();
    }

    protected virtual bool IsHeld(DeviceOrientationTracker tracker) => tracker.IsInCheckState();

    /// <summary>What gravity does before the right mark shows.</summary>
    protected virtual IEnumerable<Wait> TurnedCoroutine() => [];

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
