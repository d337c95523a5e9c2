using SkiaSharp;

namespace Quovanel.Desktop;

static class Icon
{
    const int Size = 128;

    /// <summary>Being the first picture, it also warms up the SVG library: worth doing while the rest starts.</summary>
    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Picture.Load(typeof(Icon).Assembly, "icon.svg").Draw(canvas, SKRect.Create(Size, Size));
        return bitmap;
    }
}
