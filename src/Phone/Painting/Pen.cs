/*
 * Shapes go to the canvas through two shared paints, one for fills and one for strokes, while text
 * goes through a cache of finished layouts. Canvas starts as null and must be set before the first
 * drawing call. Plates and slabs are built up from fills and outlines, and Words looks a term up
 * and hands the result to Text.
 */
using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>Draws shapes, words and pictures in the game's look, y down.</summary>
sealed class Pen
{
    const string TermPrefix = "Phone/";
    const float OutlineWidth = 8;
    const int MostLayouts = 200;

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<(string Text, TextStyle Style, SKSize Room), TextLayout> layouts = [];

    /// <summary>
    /// The prefix given here must match the one in Words, where "exit" is looked up as
    /// "Phone/exit".
    /// </summary>
    public Pen() => Localization.AddTable(Resources.ReadText(typeof(Pen).Assembly, "text.json"), TermPrefix);

    public SKCanvas Canvas { get; set; } = null!;

    public void Fill(SKRect area, SKColor color, float radius = 0)
    {
        fill.Color = color;
        Canvas.DrawRoundRect(area, radius, radius, fill);
    }

    /// <summary>A filled shape with the dark outline that everything in the game has.</summary>
    public void Plate(SKRect area, SKColor color, float radius)
    {
        Fill(area, color, radius);
        Canvas.DrawRoundRect(area, radius, radius, Stroke(Palette.Ink, OutlineWidth));
    }

    /// <summary>A plate that stands on its own shaded edge.</summary>
    public void Slab(SKRect area, SKColor color, float radius, float thickness)
    {
        // The shaded plate reaches lower by the thickness and goes first, so that the upper plate
        // leaves just its bottom edge in sight.
        Plate(area with { Bottom = area.Bottom + thickness }, Palette.Shade(color), radius);
        Plate(area, color, radius);
    }

    public void Disc(SKPoint center, float radius, SKColor color)
    {
        fill.Color = color;
        Canvas.DrawCircle(center, radius, fill);
    }

    public void Ring(SKPoint center, float radius, SKColor color, float width) =>
        Canvas.DrawCircle(center, radius, Stroke(color, width));

    public void Line(SKPoint from, SKPoint to, SKColor color, float width) => Canvas.DrawLine(from, to, Stroke(color, width));

    /// <summary>A term of the phone's table, in the game's language.</summary>
    public void Words(string term, SKRect room, TextStyle style, SKColor color) =>
        Text(Localization.Get(TermPrefix + term), room, style, color);

    public void Text(string text, SKRect room, TextStyle style, SKColor color)
    {
        // The key holds the room's size but not its place, so text that moves keeps its layout.
        // The language is part of the style, so a change of language gives a new key.
        var key = (text, Style: style with { Language = Localization.Language }, room.Size);
        if (!layouts.TryGetValue(key, out var layout))
        {
            // At 200 layouts the whole cache is emptied before the next goes in, so changing text
            // cannot make it grow without end.
            if (layouts.Count == MostLayouts)
                layouts.Clear();
            layouts[key] = layout = new TextLayout(text, key.Style, new Vector2(room.Width, room.Height));
        }

        layout.Draw(Canvas, room.Left, room.Top, color);
    }

    /// <summary>One of the phone's pictures, all of which are square.</summary>
    public void Picture(string name, SKPoint center, float size)
    {
        var area = SKRect.Create(center.X - size / 2, center.Y - size / 2, size, size);
        Engine.Picture.Load(typeof(Pen).Assembly, $"Pictures/{name}.svg").Draw(Canvas, area);
    }

    /// <summary>
    /// Hands out the one shared paint, so the result must be drawn with before the next call
    /// changes its colour and width.
    /// </summary>
    SKPaint Stroke(SKColor color, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (color, width);
        return stroke;
    }
}
