using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>One of the made-up things that the phone advertises. Its name is that of its picture and of its terms.</summary>
sealed record HouseAd(string Name, SKColor Tint)
{
    [Lasting]
    static readonly HouseAd[] All =
    [
        new("snail", new(0xffdcf0c8)),
        new("teapot", new(0xffffe9bd)),
        new("socks", new(0xffe8dcf7)),
        new("toast", new(0xffd8f0fa)),
        new("cactus", new(0xfffde0e2)),
    ];

    public static HouseAd Number(int number) => All[number % All.Length];

    /// <summary>The small label that keeps an advert from being taken for part of a puzzle.</summary>
    public static void PaintTag(Pen pen, SKPoint topRight, float height)
    {
        var tag = SKRect.Create(topRight.X - 3.2f * height, topRight.Y, 3.2f * height, height);
        pen.Fill(tag, Palette.Ink.WithAlpha(24), radius: height / 2);
        var style = new TextStyle(0.58f * height) { Wrap = false };
        pen.Words("advert", SKRect.Inflate(tag, -height / 4, 0), style, Palette.FadedInk);
    }

    /// <summary>The name above the slogan.</summary>
    public void PaintWords(Pen pen, SKRect room, float size, TextAlign align)
    {
        float split = room.Top + 0.45f * room.Height;
        var style = new TextStyle(size) { Align = align, VerticalAlign = VerticalAlign.Bottom, Wrap = false };
        pen.Words(Name, room with { Bottom = split }, style, Palette.Ink);
        style = new TextStyle(0.72f * size) { Align = align, VerticalAlign = VerticalAlign.Top, Bold = false, LineSpacing = -10 };
        pen.Words($"{Name}.slogan", room with { Top = split + 0.15f * size }, style, Palette.FadedInk);
    }

    /// <summary>Fills a sheet's page, down to where its buttons go. The picture dances as the seconds pass.</summary>
    public void PaintPoster(Pen pen, float seconds)
    {
        var middle = new SKPoint(540, 700);
        PaintTag(pen, new SKPoint(1020, 60), 60);
        pen.Disc(middle, 410, Palette.White.WithAlpha(170));
        for (int i = 0; i < 10; i++)
        {
            var (sin, cos) = float.SinCosPi((i + 0.5f + seconds / 2) / 5);
            var (radius, color) = i % 2 == 0 ? (20, Palette.White) : (12, Palette.Yellow);
            pen.Disc(middle + new SKPoint(465 * cos, 465 * sin), radius, color);
        }

        float beat = float.SinPi(1.6f * seconds);
        pen.Canvas.Save();
        pen.Canvas.Translate(0, -30 * MathF.Abs(beat));
        pen.Canvas.RotateDegrees(5 * beat, middle.X, middle.Y + 260);
        pen.Picture(Name, middle, 660);
        pen.Canvas.Restore();
        PaintWords(pen, new SKRect(80, 1170, 1000, 1500), 80, TextAlign.Center);
    }
}
