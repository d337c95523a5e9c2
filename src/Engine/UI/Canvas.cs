namespace Quovanel.Engine;

/// <summary>The root of a piece of interface. On the screen it follows the camera and measures in design pixels.</summary>
public sealed class Canvas : SortingGroup
{
    /// <summary>The design's screen. On a screen of another shape the canvas grows along one side, and never shrinks.</summary>
    public Vector2 ReferenceResolution { get; init; } = ScreenShape.Standard.Size;

    /// <summary>When set, the canvas is left wherever its node is put.</summary>
    public bool IsInWorld { get; set => Change(ref field, value); }

    /// <summary>Screen pixels to one design pixel.</summary>
    public float ScaleFactor => Math.Min(Screen.Size.X / ReferenceResolution.X, Screen.Size.Y / ReferenceResolution.Y);

    public override int ExecutionOrder => -100;

    /// <summary>Lays it out now, before it is shown: what is on it then measures as it will be shown.</summary>
    public void LayOut() => OnLayout();

    protected override void OnEnable() => OnLayout();

    protected override void OnLayout()
    {
        if (IsInWorld)
            return;
        Node.Size = Screen.Size / ScaleFactor;
        Node.Scale = new Vector2(ScaleFactor * Screen.UnitsPerPixel) / Node.Parent!.WorldScale;
        Node.Position = Screen.View.Center;
    }
}
