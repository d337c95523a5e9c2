using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>The strip beside the screen that says what the keys do. It measures in its own units, y down.</summary>
static class SidePanel
{
    public const float Width = 400;
    public const float Height = 1920;

    const float Margin = 28;
    const float CapWidth = 116;
    const float CapHeight = 58;
    const float RowPitch = 76;
    const float TipPitch = 168;

    static readonly TextStyle Heading = new(40) { Wrap = false };
    static readonly TextStyle Cap = new(29) { Wrap = false };
    static readonly TextStyle Label = new(34) { Bold = false, Align = TextAlign.Left, LineSpacing = -20 };

    [Lasting]
    static readonly (DeskKey Key, SKRect Cap, string? Label)[] Rows =
    [
        (DeskKey.Left, SKRect.Create(Margin, RowTop(0), 55, CapHeight), null),
        (DeskKey.Right, SKRect.Create(Margin + 61, RowTop(0), 55, CapHeight), "turn"),
        (DeskKey.Down, SKRect.Create(Margin, RowTop(1), CapWidth, CapHeight), "faceDown"),
        (DeskKey.Up, SKRect.Create(Margin, RowTop(2), CapWidth, CapHeight), "upright"),
        (DeskKey.X, SKRect.Create(Margin, RowTop(3), CapWidth, CapHeight), "shake"),
        (DeskKey.C, SKRect.Create(Margin, RowTop(4), CapWidth, CapHeight), "charger"),
    ];

    /// <summary>Keys that go on to the game, so that the panel cannot stand in for them; they are only told.</summary>
    [Lasting]
    static readonly (string Cap, SKRect Rect, string Label)[] GameRows =
    [
        ("Esc", SKRect.Create(Margin, RowTop(5), CapWidth, CapHeight), "back"),
        ("WASD", SKRect.Create(Margin, RowTop(6), CapWidth, CapHeight), "steer"),
        ("Space", SKRect.Create(Margin, RowTop(7), CapWidth, CapHeight), "jump"),
    ];

    static readonly float FingersTop = RowTop(8) + 20;

    [Lasting]
    static readonly string[] FingerTips = ["leave", "pinch", "twist", "dragTwo"];

    /// <summary>The key whose row is at this point. A row reaches from its cap to the end of its words.</summary>
    public static DeskKey? KeyAt(Vector2 point)
    {
        foreach (var (key, cap, label) in Rows)
        {
            if (new SKRect(0, cap.Top - 15, label is null ? cap.Right + 3 : Width, cap.Bottom + 15).Contains(point.X, point.Y))
                return key;
        }

        return null;
    }

    public static Vector2 CapOf(DeskKey key)
    {
        var cap = Rows.Single(row => row.Key == key).Cap;
        return new Vector2(cap.MidX, cap.MidY);
    }

    /// <summary>
    /// The band between the heading and the first row, which holds the little phone and nothing else: while only the phone
    /// turns, shakes or buzzes, this is all of the panel that changes. It reaches past the phone's charger however the phone
    /// is turned and shaken.
    /// </summary>
    public static readonly SKRect PictureBand = new(0, 136, Width, RowTop(0) - 12);

    static readonly SKPoint PictureCenter = new(Width / 2, 340);

    public static void Paint(Pen pen, Body body)
    {
        pen.Words("yourPhone", SKRect.Create(Margin, 60, Width - 2 * Margin, 70), Heading, Palette.Paper);
        PaintPicture(pen, body);
        foreach (var (key, cap, label) in Rows)
        {
            bool isLit = body.JustUsed == key || (key == DeskKey.C && body.IsCharging);
            pen.Fill(cap, isLit ? Palette.Yellow : Palette.KeyCap, radius: 12);
            PaintKey(pen, key, cap, isLit ? Palette.Ink : Palette.Paper);
            if (label is not null)
                PaintLabel(pen, label, cap);
        }

        foreach (var (name, cap, label) in GameRows)
        {
            pen.Fill(cap, Palette.KeyCap, radius: 12);
            pen.Text(name, cap, Cap, Palette.Paper);
            PaintLabel(pen, label, cap);
        }

        pen.Words("moreFingers", SKRect.Create(Margin, FingersTop, Width - 2 * Margin, 70), Heading, Palette.Paper);
        for (int i = 0; i < FingerTips.Length; i++)
        {
            var cap = SKRect.Create(Margin, FingersTop + 94 + TipPitch * i, 270, CapHeight);
            pen.Fill(cap, Palette.KeyCap, radius: 12);
            pen.Words($"{FingerTips[i]}.how", SKRect.Inflate(cap, -10, -4), Cap, Palette.Paper);
            var below = new SKRect(Margin, cap.Bottom + 12, Width - 12, cap.Bottom + 100);
            pen.Words(FingerTips[i], below, Label with { FontSize = 32, VerticalAlign = VerticalAlign.Top }, Palette.Paper);
        }
    }

    /// <summary>All that is painted within <see cref="PictureBand"/>.</summary>
    public static void PaintPicture(Pen pen, Body body) => PhoneModel.Paint(pen, body, PictureCenter);

    static float RowTop(int row) => 540 + RowPitch * row;

    static void PaintLabel(Pen pen, string label, SKRect cap) =>
        pen.Words(label, new SKRect(cap.Right + 22, cap.Top - 12, Width - 12, cap.Bottom + 12), Label, Palette.Paper);

    static void PaintKey(Pen pen, DeskKey key, SKRect cap, SKColor color)
    {
        if (key is DeskKey.X or DeskKey.C)
        {
            pen.Text(key.ToString(), cap, Cap, color);
            return;
        }

        pen.Canvas.Save();
        pen.Canvas.Translate(cap.MidX, cap.MidY);
        pen.Canvas.RotateDegrees(key switch { DeskKey.Right => 0, DeskKey.Down => 90, DeskKey.Left => 180, _ => 270 });
        pen.Line(new(-13, 0), new(13, 0), color, 5);
        pen.Line(new(3, -10), new(13, 0), color, 5);
        pen.Line(new(3, 10), new(13, 0), color, 5);
        pen.Canvas.Restore();
    }
}
