/*
 * Plays the advert's dancing poster under a progress bar and a countdown. The sheet's frame count
 * drives the dance, the bar, the clock and the reward alike, so they agree. Step dismisses the
 * sheet once the last frame is reached, while the button can do so earlier, with IsRewarded still
 * false.
 */
using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>A rewarded video: watched to its end it closes by itself; left early it earns nothing.</summary>
sealed class VideoCard : Sheet
{
    const int Seconds = 5;
    const int Frames = Seconds * VirtualPhone.FramesPerSecond;

    readonly HouseAd ad;

    public VideoCard(ScreenShape screen, HouseAd ad) : base(SheetKind.Video, screen)
    {
        this.ad = ad;
        Add(new SheetButton(SKRect.Create(220, 1720, 640, 110), "leaveEarly", Palette.White, Dismiss));
    }

    public bool IsRewarded => Frame >= Frames;

    private protected override int MovingFrames => Frames;

    private protected override SKColor Backdrop => ad.Tint;

    internal override void Step()
    {
        base.Step();
        if (IsRewarded)
            Dismiss();
    }

    private protected override void PaintPage(Pen pen)
    {
        ad.PaintPoster(pen, (float)Frame / VirtualPhone.FramesPerSecond);

        var track = new SKRect(180, 1560, 880, 1620);
        // Starts 60 wide, enough for both rounded ends, so halfway it is 380 of 700.
        var watched = track with { Right = float.Lerp(track.Left + 60, track.Right, (float)Frame / Frames) };
        pen.Plate(track, Palette.White, radius: 30);
        pen.Plate(watched, Palette.Green, radius: 30);
        pen.Picture("gift", new(900, 1575), 170);

        var clock = SKRect.Create(110, 1530, 120, 120);
        pen.Plate(clock, Palette.Yellow, radius: 60);
        // Whole-number division keeps 5 showing for the first second, and 0 waits for the reward.
        pen.Text($"{Seconds - Frame / VirtualPhone.FramesPerSecond}", clock, new TextStyle(70), Palette.Ink);
    }
}
