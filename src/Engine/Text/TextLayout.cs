using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A text laid out in a room of a given size. It never changes: keep it, and draw it as often as needed.</summary>
public sealed class TextLayout
{
    /// <summary>The smallest share of its font size that a text shrinks to.</summary>
    public const float SmallestScale = 0.45f;

    // In font sizes. Every script shares these, so that a fallback font never moves a line; capitals sit in the middle.
    const float Ascent = 0.96f, Descent = 0.24f, LineHeight = 1.36f;

    // Chinese, Japanese and Korean characters fill their whole square, and would touch at a spacing that suits Latin.
    const float TightestSquareLines = 1.26f;

    // Against the costs of breaks: losing a tenth of the size is nearly as bad as a break within a sentence.
    const float ShrinkingCost = 2.5f;

    readonly TextStyle style;
    readonly Glyph[] glyphs;
    readonly List<TextLine> lines;
    readonly float lineGap;

    // Where each glyph's baseline starts, in font sizes from the room's top-left corner, y down.
    readonly SKPoint[] origins;
    TextPainter? painter;
    LaidCharacter[]? characters;

    /// <param name="room">A side that is zero or infinite sets no limit, and the text is aligned on the room's corner.</param>
    public TextLayout(string text, TextStyle style, Vector2 room)
    {
        this.style = style;
        glyphs = Markup.Read(text, style);
        var hasSquares = glyphs.Any(glyph => Scripts.IsEastAsian(glyph.Character) || Scripts.IsHangul(glyph.Character));
        lineGap = Math.Max(LineHeight + style.LineSpacing / 100, hasSquares ? TightestSquareLines : 0) - Ascent - Descent;

        var breaker = new LineBreaker(glyphs);
        var limit = new Vector2(Limit(room.X), Limit(room.Y));
        var largest = style.ShrinkToFit ? LargestSizeThatFits(breaker, limit) : style.FontSize;
        (FontSize, lines) = BreakWell(breaker, limit, largest);
        IsClipped = !Fits(breaker, limit, FontSize);
        Size = glyphs.Length == 0 ? Vector2.Zero : Measure(lines) * FontSize;
        origins = Place(new Vector2(Extent(room.X), Extent(room.Y)) / FontSize);

        static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
        static float Extent(float side) => side is > 0 and < float.PositiveInfinity ? side : 0;
    }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>How much of the room the lines take.</summary>
    public Vector2 Size { get; }

    /// <summary>The text spills out of its room, or a word had to be cut, even after shrinking.</summary>
    public bool IsClipped { get; }

    /// <summary>No font on this machine has one of the characters.</summary>
    public bool HasMissingGlyphs => glyphs.Any(glyph => glyph.IsMissing);

    /// <summary>The words of each line, without tags.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(glyphs[line.Start..line.End].Select(glyph => glyph.Character)).TrimEnd());

    /// <summary>Every character but tags and line ends, from the room's top-left corner with y up, so below zero.</summary>
    public IReadOnlyList<LaidCharacter> Characters => characters ??=
    [
        .. lines.SelectMany((line, number) =>
            Enumerable.Range(line.Start, line.End - line.Start).Select(i => Describe(i, number))),
    ];

    /// <summary>Where the letters may reach from the room's top-left corner, y down, in the units of the font size.</summary>
    public SKRect Reach
    {
        get
        {
            var scale = FontSize / Fonts.Em;
            var reach = (painter ??= new TextPainter(glyphs, origins)).Reach;
            return new SKRect(reach.Left * scale, reach.Top * scale, reach.Right * scale, reach.Bottom * scale);
        }
    }

    /// <summary>Draws on a canvas whose y runs down, with the room's top-left corner at the given place.</summary>
    /// <param name="outlineWidth">How far the outline reaches beyond the letters.</param>
    public void Draw(SKCanvas canvas, float left, float top, SKColor color, SKColor outline = default, float outlineWidth = 0)
    {
        var scale = FontSize / Fonts.Em;
        canvas.Save();
        canvas.Translate(left, top);
        canvas.Scale(scale);
        (painter ??= new TextPainter(glyphs, origins)).Paint(canvas, color, outline, outlineWidth / scale);
        canvas.Restore();
    }

    float LargestSizeThatFits(LineBreaker breaker, Vector2 limit)
    {
        var (small, large) = (style.FontSize * SmallestScale, style.FontSize);
        if (Fits(breaker, limit, large))
            return large;

        for (var step = 0; step < 8; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(breaker, limit, middle) ? (middle, large) : (small, middle);
        }
        return small;
    }

    /// <summary>A centred text gives up a little size where that lets its lines end in clearly better places.</summary>
    (float FontSize, List<TextLine> Lines) BreakWell(LineBreaker breaker, Vector2 limit, float largest)
    {
        var balance = style.Align == TextAlign.Center;
        var best = (FontSize: largest, Lines: breaker.Break(WrapWidth(limit, largest), balance, out _));
        if (!balance || !style.ShrinkToFit || best.Lines.Count == 1)
            return best;

        var lowestCost = breaker.CostOf(best.Lines);
        foreach (var share in (ReadOnlySpan<float>)[0.96f, 0.92f, 0.88f])
        {
            var size = Math.Max(largest * share, style.FontSize * SmallestScale);
            var smaller = breaker.Break(WrapWidth(limit, size), balance, out _);
            var cost = breaker.CostOf(smaller) + ShrinkingCost * (1 - share);
            if (smaller.Count == best.Lines.Count && cost < lowestCost)
                (best, lowestCost) = ((size, smaller), cost);
        }
        return best;
    }

    bool Fits(LineBreaker breaker, Vector2 limit, float fontSize)
    {
        var excess = Measure(breaker.Break(WrapWidth(limit, fontSize), balance: false, out var splitsWord)) - limit / fontSize;
        return glyphs.Length == 0 || (!splitsWord && Math.Max(excess.X, excess.Y) <= 2 * LineBreaker.Slack);
    }

    float WrapWidth(Vector2 limit, float fontSize) => style.Wrap ? limit.X / fontSize : float.PositiveInfinity;

    Vector2 Measure(List<TextLine> block) =>
        new(block.Max(line => line.Width), block.Sum(line => ScaleOf(line) * (Ascent + Descent)) + (block.Count - 1) * lineGap);

    float ScaleOf(TextLine line) => line.Start == line.End ? 1 : glyphs[line.Start..line.End].Max(glyph => glyph.Scale);

    SKPoint[] Place(Vector2 room)
    {
        // Both alignments count 0, 1, 2 from the start, which is the number of halves of the free space that go first.
        var placed = new SKPoint[glyphs.Length];
        var top = (room.Y - Measure(lines).Y) * (int)style.VerticalAlign / 2;
        foreach (var line in lines)
        {
            var scale = ScaleOf(line);
            var x = (room.X - line.Width) * (int)style.Align / 2;
            for (var i = line.Start; i < line.End; x += glyphs[i++].Advance)
                placed[i] = new SKPoint(x, top + Ascent * scale);
            top += (Ascent + Descent) * scale + lineGap;
        }
        return placed;
    }

    LaidCharacter Describe(int index, int line)
    {
        var glyph = glyphs[index];
        var cell = new SKRect(0, -Ascent * glyph.Scale, glyph.Advance, Descent * glyph.Scale);
        return new LaidCharacter(glyph.Character.ToString()[0], line, ToBox(cell), ToBox(glyph.MeasureInk()));

        Box ToBox(SKRect rect)
        {
            rect.Offset(origins[index]);
            return new Box(new Vector2(rect.Left, -rect.Bottom) * FontSize, new Vector2(rect.Right, -rect.Top) * FontSize);
        }
    }
}
