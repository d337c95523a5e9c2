using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>
/// A rendered picture, and the part of it that is not wholly clear. Only that part need be drawn, and of a sparse one, such
/// as a bow's arc and string, only the pieces that hold something.
/// </summary>
/// <param name="Image">All of the rendering, or of one that was trimmed, only its content.</param>
/// <param name="Size">Of the rendering.</param>
/// <param name="Content">On the rendering, as are the pieces that it holds.</param>
/// <param name="Held">Of a sparse picture, the pieces of the content that hold something, or lie within the margin of it.</param>
readonly record struct Bitmap(SKImage Image, SKSizeI Size, SKRectI Content, SKPath? Held) : IDisposable
{
    /// <summary>Clear pixels left around the content, so that smooth sampling at its edge reads what it would have read.</summary>
    const int Margin = 2;

    /// <summary>The side of the squares that a large picture is cut into, to tell the clear ones.</summary>
    const int Cell = 16;

    /// <summary>
    /// What was drawn on the surface. Where it covers every pixel it is kept as opaque, which Skia copies several times
    /// faster, with the same result.
    /// </summary>
    public static Bitmap Of(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        var size = pixels.Info.Size;
        var (content, pieces) = ContentOf(pixels, out var isOpaque);
        var image = isOpaque
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();

        if (pieces.Length <= 1)
            return new(image, size, content, null);

        // Traced around as one shape: the edge between two pieces, turned, would let a pixel slip between them.
        using var held = new SKRegion();
        foreach (var piece in pieces)
            held.Op(piece, SKRegionOperation.Union);
        return new(image, size, content, held.GetBoundaryPath());
    }

    /// <summary>
    /// A copy of only the content's pixels, for a picture that is only ever copied: a turning limb's pose is mostly clear
    /// corners. The pixels may be drawn over afterwards.
    /// </summary>
    public static Bitmap Trimmed(SKPixmap pixels)
    {
        var whole = SKRectI.Create(pixels.Info.Size);
        var content = BoundsOf(pixels);
        var isOpaque = content == whole && IsAllOpaque(pixels);
        var image = isOpaque
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : CopyOf(pixels, content.IsEmpty ? whole : content, mirrored: false);
        return new(image, whole.Size, content, null);
    }

    /// <summary>
    /// The rendering mirrored left to right, for the picture flipped about an upright axis, at a small part of the cost of
    /// rendering that. It is as sharp; Skia does not cover the edges of a flipped path quite alike, so a few edge pixels
    /// come out a shade different from such a rendering. Only the content is kept.
    /// </summary>
    public Bitmap Mirrored()
    {
        using var pixels = Image.PeekPixels();
        var content = Content.IsEmpty ? SKRectI.Create(Size) : Content;
        var source = content;
        source.Offset(-Offset.X, -Offset.Y);
        var held = Held == null ? null : new SKPath(Held);
        held?.Transform(new SKMatrix(-1, 0, Size.Width, 0, 1, 0, 0, 0, 1));
        return new(CopyOf(pixels, source, mirrored: true), Size,
            new SKRectI(Size.Width - content.Right, content.Top, Size.Width - content.Left, content.Bottom), held);
    }

    // Asked of Skia once: a bitmap is copied many times a frame, and each question is a call into it.
    readonly SKSizeI stored = new(Image.Width, Image.Height);

    /// <summary>Whether the image holds only the content.</summary>
    public bool IsTrimmed => stored != Size;

    public long Bytes => 4L * stored.Width * stored.Height;

    /// <summary>Every pixel is opaque, and so is every pixel that copying it covers.</summary>
    public bool IsOpaque { get; } = Image.AlphaType == SKAlphaType.Opaque;

    /// <summary>Where the image's corner lies on the rendering.</summary>
    SKPointI Offset => IsTrimmed ? Content.Location : default;

    public void Dispose()
    {
        Image.Dispose();
        Held?.Dispose();
    }

    /// <summary>
    /// Copies it pixel for pixel, its corner on the device's pixel. It is copied whole: a clear pixel leaves the one under it
    /// as it was and costs little, while copying only a part of an image takes Skia a path some three times slower.
    /// </summary>
    public void CopyTo(SKCanvas canvas, SKPointI corner, SKPaint paint) =>
        canvas.DrawImage(Image, corner.X + Offset.X, corner.Y + Offset.Y, SKSamplingOptions.Default, paint);

    /// <summary>
    /// Stretches the whole image over a rectangle, turned or not. Resampled, a pixel costs some twenty nanoseconds, clear or
    /// not, so the pixels outside the held pieces are left out: a clear square and its margin read nothing but clear pixels,
    /// so this leaves the same pixels as drawing all of the content.
    /// </summary>
    public void DrawIn(SKCanvas canvas, SKRect frame, SKSamplingOptions sampling, SKPaint? paint)
    {
        var saved = canvas.Save();
        canvas.Translate(frame.Left, frame.Top);
        canvas.Scale(frame.Width / Size.Width, frame.Height / Size.Height);
        if (Held is not null)
            canvas.ClipPath(Held, antialias: false);
        var source = Content;
        source.Offset(-Offset.X, -Offset.Y);
        canvas.DrawImage(Image, source, Content, sampling, paint);
        canvas.RestoreToCount(saved);
    }

    // Rows as long as the area: a copy keeps the rows of what it was copied from, and a pose is cut from a wider surface.
    static SKImage CopyOf(SKPixmap pixels, SKRectI area, bool mirrored)
    {
        using var copy = new SKBitmap(pixels.Info.WithSize(area.Size));
        var from = pixels.GetPixelSpan<uint>();
        var to = MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan());
        var (fromRow, toRow) = (pixels.RowBytes / sizeof(uint), copy.RowBytes / sizeof(uint));
        for (var y = 0; y < area.Height; y++)
        {
            var row = to.Slice(y * toRow, area.Width);
            from.Slice((area.Top + y) * fromRow + area.Left, area.Width).CopyTo(row);
            if (mirrored)
                row.Reverse();
        }

        copy.SetImmutable();
        return SKImage.FromBitmap(copy);
    }

    static bool IsAllOpaque(SKPixmap pixels)
    {
        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var all = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < height; y++)
        {
            if (all.Slice(y * stride, width).IndexOfAnyInRange(0u, 0xfeffffffu) >= 0)
                return false;
        }

        return width > 0 && height > 0;
    }

    // The pixels that are not clear, and a margin round them.
    static SKRectI BoundsOf(SKPixmap pixels)
    {
        // Read once: each property of a pixmap is a call into Skia.
        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var all = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return left >= right
            ? SKRectI.Empty
            : new SKRectI(Math.Max(left - Margin, 0), Math.Max(top - Margin, 0),
                Math.Min(right + Margin, width), Math.Min(bottom + Margin, height));
    }

    // Premultiplied, so a clear pixel is all zeros. Alpha is the high byte, as in every 32-bit order Skia paints in here.
    static (SKRectI Content, SKRectI[] Pieces) ContentOf(SKPixmap pixels, out bool isOpaque)
    {
        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var all = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, height, 0, 0);
        var columns = (width + Cell - 1) / Cell;
        var rows = (height + Cell - 1) / Cell;

        // Which squares hold a pixel that is not clear, or lie within the margin of one.
        var isHeld = new bool[rows, columns];
        isOpaque = width > 0 && height > 0;
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            isOpaque &= row.IndexOfAnyInRange(0u, 0xfeffffffu) < 0;
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
            for (var column = 0; column < columns; column++)
            {
                var from = Math.Max(column * Cell - Margin, 0);
                var to = Math.Min((column + 1) * Cell + Margin, width);
                if (from < to && row[from..to].IndexOfAnyExcept(0u) >= 0)
                {
                    for (var near = Math.Max((y - Margin) / Cell, 0); near <= Math.Min((y + Margin) / Cell, rows - 1); near++)
                        isHeld[near, column] = true;
                }
            }
        }

        if (left >= right)
            return (SKRectI.Empty, []);
        var content = new SKRectI(Math.Max(left - Margin, 0), Math.Max(top - Margin, 0),
            Math.Min(right + Margin, width), Math.Min(bottom + Margin, height));
        return (content, isOpaque ? [content] : PiecesOf(content, isHeld));
    }

    // Each piece in the clip costs about as much as so many pixels resampled.
    const int PixelsPerPiece = 400;

    // Runs of held squares, row by row, and those of the same width one under another taken together. Only a sparse picture,
    // whose clear squares outweigh the cost of a clip of more pieces, is cut.
    static SKRectI[] PiecesOf(SKRectI content, bool[,] isHeld)
    {
        var pieces = new List<SKRectI>();
        for (var row = 0; row < isHeld.GetLength(0); row++)
        {
            for (var column = 0; column < isHeld.GetLength(1); column++)
            {
                if (!isHeld[row, column])
                    continue;
                var start = column;
                while (column + 1 < isHeld.GetLength(1) && isHeld[row, column + 1])
                    column++;
                var run = new SKRectI(start * Cell, row * Cell, (column + 1) * Cell, (row + 1) * Cell);
                var piece = SKRectI.Intersect(content, run);
                if (piece.IsEmpty)
                    continue;

                // A run as wide as the one above carries it down.
                var above = pieces.FindIndex(other =>
                    other.Bottom == piece.Top && other.Left == piece.Left && other.Right == piece.Right);
                if (above >= 0)
                    pieces[above] = SKRectI.Union(pieces[above], piece);
                else
                    pieces.Add(piece);
            }
        }

        var saved = (long)content.Width * content.Height - pieces.Sum(piece => (long)piece.Width * piece.Height);
        return saved > PixelsPerPiece * (pieces.Count - 1) ? [.. pieces] : [content];
    }
}
