/*
 * One layout serves sharing, rating and feedback, and the factory methods choose its kind, term
 * and picture. The term names both the heading and, with ".body" added, the text on the white
 * slip. Feedback also passes a subject, which is shown on the slip below that text.
 */
using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>Shows what a real phone would hand over to another app.</summary>
sealed class NoticeSheet : Sheet
{
    readonly string term;
    readonly string picture;
    readonly string? subject;

    NoticeSheet(SheetKind kind, ScreenShape screen, string term, string picture, string? subject = null) : base(kind, screen)
    {
        (this.term, this.picture, this.subject) = (term, picture, subject);
        // The only button, so CloseButton finds it and ConfirmButton is null.
        Add(new SheetButton(SKRect.Create(330, 1290, 420, 140), "ok", Palette.Yellow, Dismiss));
    }

    public static NoticeSheet Share(ScreenShape screen) => new(SheetKind.Share, screen, "share", "plane");

    public static NoticeSheet Rate(ScreenShape screen) => new(SheetKind.Rate, screen, "rate", "star");

    public static NoticeSheet Feedback(ScreenShape screen, string subject) =>
        new(SheetKind.Feedback, screen, "feedback", "letter", subject);

    private protected override void PaintPage(Pen pen)
    {
        pen.Slab(new SKRect(100, 540, 980, 1490), Palette.Paper, radius: 60, thickness: 18);
        pen.Picture(picture, new(540, 530), 340);
        pen.Words(term, new SKRect(160, 700, 920, 810), new TextStyle(68), Palette.Ink);

        var slip = new SKRect(160, 840, 920, 1110);
        var room = SKRect.Inflate(slip, -36, -24);
        var style = new TextStyle(46) { Bold = false };
        pen.Plate(slip, Palette.White, radius: 32);
        if (subject is null)
        {
            pen.Words($"{term}.body", room, style, Palette.Ink);
        }
        else
        {
            // The room runs from 864 to 1086 with its middle at 975, so the lead-in ends at 965
            // and the subject's room starts at 945, overlapping it by 20.
            pen.Words($"{term}.body", room with { Bottom = room.MidY - 10 }, style with { FontSize = 40 }, Palette.FadedInk);
            pen.Text(subject, room with { Top = room.MidY - 30 }, new TextStyle(52), Palette.Ink);
        }

        pen.Words("nothingSent", new SKRect(160, 1135, 920, 1265), style with { FontSize = 36 }, Palette.FadedInk);
    }
}
