using SkiaSharp;

namespace Morlo;

/// <summary>Colours the path up to a point of the view. Its node stands at the map's foot.</summary>
public sealed class LevelPath(PathPainter painter) : Visual
{
    /// <summary>
    /// Viewport x and y of the end, a viewport height, and a direction. All that lies more than the height below the end is
    /// coloured; within that height, only what is left of it (direction 1) or right of it (0).
    /// </summary>
    public Vector4 _Target { get; set => Change(ref field, value); }

    protected override void OnDestroy() => painter.Dispose();

    protected override SKRect Reach =>
        new(-MapLayout.Width, -Node.ToLocal(Screen.View.PointAt(_Target.X, _Target.Y)).Y, MapLayout.Width, 0);

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var end = Node.ToLocal(Screen.View.PointAt(_Target.X, _Target.Y));
        var below = Node.ToLocal(Screen.View.PointAt(_Target.X, _Target.Y - _Target.Z));
        var beyondX = _Target.W > 0 ? MapLayout.Width : -MapLayout.Width;
        if (!canvas.QuickReject(new SKRect(-MapLayout.Width, -end.Y, MapLayout.Width, 0)))
        {
            canvas.ClipRect(new SKRect(-MapLayout.Width, -end.Y, MapLayout.Width, 0));
            canvas.ClipRect(new SKRect(end.X, -end.Y - 1, beyondX, -below.Y).Standardized, SKClipOperation.Difference);
            painter.PaintTrodden(canvas);
        }
    }
}
