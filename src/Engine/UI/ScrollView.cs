namespace Quovanel.Engine;

/// <summary>
/// Moves a child within its node's rectangle by finger or wheel, on real time. To clip it, add a <see cref="Mask"/>.
/// Content smaller than the view rests at the side that its pivot names.
/// </summary>
public class ScrollView : Component, ITouchable, IDragHandler, IScrollHandler
{
    const float PixelsPerNotch = 220;
    const float WheelShareEachFrame = 0.22f;
    const float SpeedKeptEachFrame = 0.962f;
    const float FastestPixelsPerSecond = 9000;
    const float RestingPixelsPerSecond = 12;

    Pointer? finger;
    Vector2 grip;
    Vector2 wheelTravel;
    Vector2 lastPosition;
    Box? lastRange;

    /// <summary>The content has moved, or it or the view has changed size.</summary>
    public event Action? Scrolled;

    public required Node Content { get; init; }

    public bool IsVertical { get; set; } = true;

    public bool IsHorizontal { get; set; }

    /// <summary>When false, the content stops dead at its ends.</summary>
    public bool IsElastic { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Roughly the seconds that the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Of the content, in the view's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => finger != null;

    /// <summary>(0, 0) shows the content's bottom-left corner and (1, 1) its top-right. Setting it stops the movement.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (travelled, room) = (Range.Max - Offset, Range.Size);
            return new Vector2(room.X > 0 ? travelled.X / room.X : 0, room.Y > 0 ? travelled.Y / room.Y : 0);
        }

        set
        {
            StopMoving();
            Offset = Range.Max - Range.Size * value;
            lastPosition = Offset;
            lastRange = null;
        }
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>How far the content must move to be where it may rest; it springs there when no finger holds it.</summary>
    protected virtual Vector2 WayToRest => Range.Clamp(Offset) - Offset;

    /// <summary>The content's pivot in the view. An axis that does not scroll is left alone.</summary>
    Vector2 Offset
    {
        get => Content.LocalPosition;
        set
        {
            if ((value - Offset) * Axes != Vector2.Zero)
                Content.AnchoredPosition += (value - Offset) * Axes;
        }
    }

    Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    /// <summary>The view's units to one screen pixel.</summary>
    float Pixel => Screen.UnitsPerPixel / Math.Max(Math.Abs(Node.WorldScale.Y), 1e-6f);

    /// <summary>The offsets at which the content covers the view.</summary>
    Box Range
    {
        get
        {
            var size = Vector2.Max(Content.Size * Content.Scale, Node.Size);
            var highest = Node.Rect.Min + size * Content.Pivot;
            return new Box(highest - (size - Node.Size), highest);
        }
    }

    public void StopMoving() => Velocity = wheelTravel = Vector2.Zero;

    public virtual void OnBeginDrag(Pointer pointer)
    {
        finger = pointer;
        grip = Offset - Node.ToLocal(Screen.ToWorld(pointer.Position - pointer.Delta));
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (pointer != finger)
            return;
        var wanted = grip + Node.ToLocal(pointer.World);
        var allowed = Range.Clamp(wanted);
        var excess = wanted - allowed;

        // Past an end it follows at half the pace, and ever less.
        Offset = IsElastic ? allowed + excess / (new Vector2(2) + 3 * Vector2.Abs(excess) / Node.Size) : allowed;
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        if (pointer != finger)
            return;
        finger = null;
        if (!HasInertia || pointer.Phase == TouchPhase.Cancelled)
            StopMoving();
    }

    public virtual void OnScroll(float notches)
    {
        Velocity = Vector2.Zero;
        var travel = notches * PixelsPerNotch * Pixel * (IsVertical ? -Vector2.UnitY : Vector2.UnitX);
        wheelTravel = (Range.Clamp(Offset + wheelTravel + travel) - Offset) * Axes;
    }

    void IDragHandler.OnDragPossible(Pointer pointer) => StopMoving();

    bool ITouchable.Catches(Vector2 world) => Node.Contains(world);

    protected override void OnEnable() => lastPosition = Offset;

    protected override void OnDisable()
    {
        finger = null;
        StopMoving();
    }

    // Before the late hooks, so that whatever follows the content sees where it is in this frame.
    protected override void OnAnimate()
    {
        if (IsDragging)
        {
            var speed = Vector2.Lerp(Velocity, (Offset - lastPosition) / Clock.RealDelta, 0.35f);
            Velocity = Vector2.Zero.Towards(speed, FastestPixelsPerSecond * Pixel);
        }
        else if (wheelTravel != Vector2.Zero)
            FollowWheel();
        else
            Coast();

        if (Offset == lastPosition && Range == lastRange)
            return;
        (lastPosition, lastRange) = (Offset, Range);
        Scrolled?.Invoke();
    }

    void FollowWheel()
    {
        var step = wheelTravel.Length() < Pixel ? wheelTravel : wheelTravel * WheelShareEachFrame;
        wheelTravel -= step;
        Offset += step;
        Velocity = wheelTravel == Vector2.Zero ? Vector2.Zero : step / Clock.RealDelta;
    }

    void Coast()
    {
        var (way, speed, step) = (WayToRest * Axes, Velocity * Axes, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
            (step[axis], speed[axis]) = Coast(way[axis], speed[axis]);
        Velocity = speed;
        if (step == Vector2.Zero)
            return;
        Offset = IsElastic ? Offset + step : Range.Clamp(Offset + step);
        if (Offset == lastPosition)
            StopMoving();
    }

    (float Step, float Speed) Coast(float way, float speed)
    {
        var isSlow = Math.Abs(speed) < RestingPixelsPerSecond * Pixel;

        // What rounding leaves over must not keep the screen awake.
        if (Math.Abs(way) < Pixel / 20)
            return isSlow ? (0, 0) : (speed * Clock.RealDelta, speed * SpeedKeptEachFrame);
        if (!IsElastic || isSlow && Math.Abs(way) < Pixel)
            return (way, 0);

        // One frame of a critically damped spring, solved exactly.
        var stiffness = 2 / Elasticity;
        var decay = MathF.Exp(-stiffness * Clock.RealDelta);
        var swing = (speed - stiffness * way) * Clock.RealDelta;
        return (way + (swing - way) * decay, (speed - stiffness * swing) * decay);
    }
}
