namespace Quovanel.Engine;

/// <summary>
/// One finger, from the frame it lands to the frame it lifts. Positions are screen pixels from the bottom-left.
/// </summary>
public sealed class Pointer
{
    internal Pointer(int id, Vector2 position) =>
        (Id, Position, PressPosition, PressTime) = (id, position, position, Clock.RealTime);

    public int Id { get; }

    public TouchPhase Phase { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>In real time.</summary>
    public float PressTime { get; }

    public Vector2 World => Screen.ToWorld(Position);

    /// <summary>The topmost thing that the finger landed on.</summary>
    public Node? Target { get; internal set; }

    /// <summary>The layer that the target is drawn in.</summary>
    public SortingLayer TargetLayer { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Makes the first movement a drag, however small it is.</summary>
    public bool DragsAtOnce { get; set; }

    public bool HasLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>A gesture has made something of it, so it is no longer a tap.</summary>
    internal bool IsClaimed { get; set; }

    internal Node? Pressed { get; set; }

    internal Node? Clickable { get; set; }

    internal Node? Draggable { get; set; }

    internal Node? Hovered { get; set; }
}
