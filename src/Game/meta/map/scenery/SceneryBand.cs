using SkiaSharp;

namespace Morlo;

/// <summary>
/// Shows one band of the scenery over its node. The band is drawn once and then only copied, which is what keeps a scrolling
/// map full of pictures cheap.
/// </summary>
public sealed class SceneryBand(SceneryPainter painter) : Visual
{
    static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);

    SKImage? m_image;
    Box m_imageArea;
    float m_imageScale;

    /// <summary>The part of the map that is shown. The node's parent stands at the map's foot.</summary>
    public Box Area { get; set => Change(ref field, value); }

    protected override SKRect Reach => SKRect.Create(
        Area.Min.X - Node.AnchoredPosition.X, Node.AnchoredPosition.Y - Area.Max.Y, Area.Width, Area.Height);

    protected override bool IsCutCleanly => true;

    protected override void OnDestroy() => m_image?.Dispose();

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (canvas.QuickReject(Frame))
            return;
        canvas.Translate(-Node.AnchoredPosition.X, Node.AnchoredPosition.Y);
        var matrix = canvas.TotalMatrix;
        var scale = float.Hypot(matrix.ScaleX, matrix.SkewY);

        // While the phone turns, its size changes in every frame: the picture at hand will do.
        var isUpright = matrix is { SkewX: 0, ScaleX: > 0 };
        if (m_image == null || m_imageArea != Area || isUpright && scale != m_imageScale)
            Render(scale);
        if (isUpright)
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        else
            canvas.Scale(1 / m_imageScale);
        var pixels = PixelsAt(m_imageScale);
        canvas.DrawImage(m_image, pixels.Left, pixels.Top, isUpright ? SKSamplingOptions.Default : s_smooth);
    }

    // All bands lie on one grid of pixels and overlap a little, so that no seam shows.
    SKRectI PixelsAt(float scale) => SKRectI.Inflate(
        SKRectI.Round(new SKRect(Area.Min.X * scale, -Area.Max.Y * scale, Area.Max.X * scale, -Area.Min.Y * scale)), 1, 1);

    void Render(float scale)
    {
        var pixels = PixelsAt(scale);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height) { AlphaType = SKAlphaType.Opaque });
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        painter.Paint(surface.Canvas, Area);
        m_image?.Dispose();
        (m_image, m_imageArea, m_imageScale) = (surface.Snapshot(), Area, scale);
    }
}
