namespace Quovanel.Engine;

// Where a node is. Its anchors pick a point or a box in its parent's rectangle, and its pivot sits at an offset from them.
// Everything, the interface included, lives in one world plane with y up.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    bool isStale = true;
    Vector2 size;
    Matrix3x2 toWorld;

    public Vector2 AnchorMin { get; set => Move(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Move(ref field, value); } = Middle;

    /// <summary>The point of its own rectangle that the node is placed, turned and scaled by; (0, 0) is bottom-left.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; set => Move(ref field, value); }

    /// <summary>Degrees about the y axis, as a card turns: at 90 it is seen edge on.</summary>
    public float Yaw { get; set => Move(ref field, value); }

    /// <summary>Degrees about the x axis.</summary>
    public float Pitch { get; set => Move(ref field, value); }

    /// <summary>Distance behind the parent. Between sorting groups of equal order, the deeper is drawn first.</summary>
    public float Z { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Fresh().size;
        set => SizeDelta = value - AnchorBox.Size;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Box Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The middle of the rectangle in the world.</summary>
    public Vector2 Center => ToWorld(Rect.Center);

    /// <summary>The smallest upright world box around the rectangle.</summary>
    public Box Bounds
    {
        get
        {
            var rect = Rect;
            return Box.Spanning(ToWorld(rect.Min), ToWorld(rect.Max))
                .Including(ToWorld(rect.PointAt(0, 1)))
                .Including(ToWorld(rect.PointAt(1, 0)));
        }
    }

    public float WorldAngle
    {
        get => Angle * Handedness + (Parent?.WorldAngle ?? 0);
        set => Angle = (value - (Parent?.WorldAngle ?? 0)) * Handedness;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    public Matrix3x2 LocalToWorld => Fresh().toWorld;

    /// <summary>-1 below a mirrored parent, where angles run the other way.</summary>
    float Handedness => Parent?.WorldScale is { } scale && scale.X * scale.Y < 0 ? -1 : 1;

    Box AnchorBox =>
        Parent?.Rect is { } outer ? new(outer.Min + outer.Size * AnchorMin, outer.Min + outer.Size * AnchorMax) : default;

    Vector2 AnchorPoint => AnchorBox.PointAt(Pivot.X, Pivot.Y);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Whether a world point is in the rectangle, turned and scaled as it is.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    // Only a change of place: the order of drawing stays, unless the camera sorts by place.
    void Move<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        if (IsLive)
            Changes.NoteLook();
        Invalidate();
    }

    // A fresh node always has a fresh parent, so below a stale node everything is stale already.
    void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    Node Fresh()
    {
        if (!isStale)
            return this;
        var foreshortening = new Vector2(float.CosPi(Yaw / 180), float.CosPi(Pitch / 180));
        size = AnchorBox.Size + SizeDelta;
        toWorld = Matrix3x2.CreateScale(Scale * foreshortening)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
            * Matrix3x2.CreateTranslation(LocalPosition)
            * (Parent?.LocalToWorld ?? Matrix3x2.Identity);
        isStale = false;
        return this;
    }
}
