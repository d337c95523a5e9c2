namespace Quovanel.Engine;

/// <summary>An orthographic camera. The one enabled last is the one that shows.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Half the world height that is shown.</summary>
    public float HalfHeight { get; set => Change(ref field, value); } = 5;

    public Color Background { get; set => Change(ref field, value); } = Color.White;

    /// <summary>
    /// Sorting groups of equal layer and order are drawn farther back the larger the dot of this axis with their world
    /// place (x, y, depth). By default only depth counts; (0, 1, 1) draws lower things in front.
    /// </summary>
    public Vector3 SortAxis { get; set => Change(ref field, value); } = Vector3.UnitZ;

    /// <summary>
    /// Tells that the view has been fitted to the scene, after the frame in which the scene opened: what the scene hides is
    /// rendered ahead again, at the sizes that this view gives it.
    /// </summary>
    public void Fitted() => Painter.RenderAheadAgain();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
