/*
 * Paints a still advert as a banner or as a card. Both ways first turn the area into the canvas's
 * top-down pixels. A banner, like a wide card, then goes through the shared row layout, while a
 * narrower card stacks its words under the picture.
 */
using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>A still advert in a part of the screen that the game has set aside, in pixels from the bottom-left.</summary>
sealed record InlineCard(HouseAd Ad, Box Area)
{
    public void PaintAsBanner(Pen pen, float screenHeight)
    {
        var strip = Flipped(screenHeight);
        pen.Fill(strip, Palette.Sand);
        PaintAsRow(pen, strip, size: 40);
    }

    public void PaintAsCard(Pen pen, float screenHeight)
    {
        var card = SKRect.Inflate(Flipped(screenHeight), -4, -4);
        pen.Plate(card, Ad.Tint, radius: MathF.Min(40, card.Height / 3));
        // At 300 high, a card over 450 wide becomes a row; one 400 wide is stacked.
        if (card.Width > 1.5f * card.Height)
        {
            PaintAsRow(pen, card, size: MathF.Min(50, 0.27f * card.Height));
            return;
        }

        float side = MathF.Min(0.8f * card.Width, 0.58f * card.Height);
        var words = new SKRect(card.Left + 30, card.Top + 1.04f * side, card.Right - 30, card.Bottom - 20);
        HouseAd.PaintTag(pen, new SKPoint(card.Right - 20, card.Top + 18), 36);
        pen.Picture(Ad.Name, new SKPoint(card.MidX, card.Top + 0.58f * side), side);
        Ad.PaintWords(pen, words, MathF.Min(54, 0.24f * words.Height), TextAlign.Center);
    }

    void PaintAsRow(Pen pen, SKRect row, float size)
    {
        // The limit on width leaves the words about two thirds of a short, tall row.
        float side = MathF.Min(0.92f * row.Height, 0.34f * row.Width);
        HouseAd.PaintTag(pen, new SKPoint(row.Right - 18, row.Top + 14), 34);
        pen.Picture(Ad.Name, new SKPoint(row.Left + 28 + side / 2, row.MidY), side);
        Ad.PaintWords(pen, new SKRect(row.Left + side + 52, row.Top + 10, row.Right - 30, row.Bottom - 4), size, TextAlign.Left);
    }

    /// <summary>
    /// Max.Y, the upper edge, gives the smaller Y: on a screen 2000 high, 100 to 300 becomes 1700
    /// to 1900.
    /// </summary>
    SKRect Flipped(float screenHeight) => new(Area.Min.X, screenHeight - Area.Max.Y, Area.Max.X, screenHeight - Area.Min.Y);
}
