namespace Quovanel.Engine;

/// <summary>
/// A value from 0 at the left edge of its node to 1 at the right, set by a finger anywhere on it or on its handle.
/// </summary>
public sealed class Slider : Component, ITouchable, IPressHandler, IDragHandler
{
    float value;

    public event Action<float>? Changed;

    /// <summary>A child, anchored at the value.</summary>
    public Node? Handle { get; init; }

    /// <summary>Shown up to the value.</summary>
    public Visual? Fill { get; init; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetWithoutNotify(float share)
    {
        value = Math.Clamp(share, 0, 1);
        Handle?.Anchored(value, 0.5f);
        Fill?.FillAmount = value;
    }

    bool ITouchable.Catches(Vector2 world) => Node.Contains(world) || Handle?.Contains(world) == true;

    void IPressHandler.OnPress(Pointer pointer) => Follow(pointer);

    void IPressHandler.OnRelease(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnEnable() => SetWithoutNotify(value);

    void Follow(Pointer pointer) => Value = (Node.ToLocal(pointer.World).X - Node.Rect.Min.X) / Node.Size.X;
}
