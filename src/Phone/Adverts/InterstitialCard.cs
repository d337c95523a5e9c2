/*
 * Fills a sheet with the advert's poster, painted at second 0 so that nothing dances, over its
 * tint, with a button that dismisses it.
 */
using SkiaSharp;

namespace Quovanel.Phone;

sealed class InterstitialCard : Sheet
{
    readonly HouseAd ad;

    public InterstitialCard(ScreenShape screen, HouseAd ad) : base(SheetKind.Interstitial, screen)
    {
        this.ad = ad;
        Add(new SheetButton(SKRect.Create(220, 1600, 640, 150), "backToGame", Palette.Yellow, Dismiss));
    }

    private protected override SKColor Backdrop => ad.Tint;

    private protected override void PaintPage(Pen pen) => ad.PaintPoster(pen, seconds: 0);
}
