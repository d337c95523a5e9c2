using System.Runtime.InteropServices;
using Quovanel.Phone;
using SkiaSharp;

namespace Quovanel.Playtest;

/// <summary>
/// Paints every launch as the window does, only what has changed, and holds every tenth frame, and the first of each new
/// scene, against the same frame painted whole. The first pixel that differs ends the play, with a picture of the difference.
/// </summary>
public sealed class PaintCheck : IDisposable
{
    const int Every = 10;

    readonly SKImageInfo size;
    readonly SKSurface patched;
    readonly SKSurface whole;
    readonly string folder;
    readonly string name;
    Scene? scene;

    /// <param name="name">Of what is played, for the picture's file.</param>
    /// <param name="scale">Of the screen: a half is 540 by 960.</param>
    public PaintCheck(string name, string folder, float scale = 0.5f)
    {
        (this.name, this.folder) = (name, folder);
        size = new SKImageInfo((int)(ScreenShape.Standard.Width * scale), (int)(ScreenShape.Standard.Height * scale));
        (patched, whole) = (SKSurface.Create(size), SKSurface.Create(size));
        patched.Canvas.Scale(scale);
        whole.Canvas.Scale(scale);
        Playtester.Launched += Watch;
    }

    /// <summary>How many frames were held against a whole painting.</summary>
    public int Compared { get; private set; }

    public void Dispose()
    {
        Playtester.Launched -= Watch;
        patched.Dispose();
        whole.Dispose();
    }

    void Watch(Playtester player)
    {
        scene = null;
        player.Stepper = Step;
    }

    void Step(VirtualPhone phone)
    {
        phone.Step();
        if (phone.HasExited)
            return;
        if (phone.ScreenNeedsPaint)
            phone.PaintScreenChanges(patched.Canvas);
        if (Clock.Frame % Every != 0 && Scenes.Active == scene)
            return;
        scene = Scenes.Active;
        phone.PaintScreen(whole.Canvas);
        Compared++;
        Compare();
    }

    void Compare()
    {
        var ours = Pixels(patched);
        var theirs = Pixels(whole);
        var first = ours.CommonPrefixLength(theirs);
        if (first == ours.Length)
            return;
        var width = size.Width;
        var path = Path.Combine(folder, $"{name}-frame{Clock.Frame}.png");
        Save(ours, theirs, path);
        var differing = 0;
        for (var i = first; i < ours.Length; i++)
            differing += ours[i] == theirs[i] ? 0 : 1;
        throw new PlaytestException(
            $"in {Scenes.Active.Name}, frame {Clock.Frame}: the pixel at ({first % width}, {first / width}) is "
            + $"#{ours[first]:x8} painted in parts and #{theirs[first]:x8} painted whole, and {differing} pixels differ; "
            + $"see {path}");
    }

    static ReadOnlySpan<uint> Pixels(SKSurface surface) => MemoryMarshal.Cast<byte, uint>(surface.PeekPixels().GetPixelSpan());

    // Painted in parts, painted whole, and what differs in red over a faded copy of the whole.
    void Save(ReadOnlySpan<uint> ours, ReadOnlySpan<uint> theirs, string path)
    {
        using var difference = new SKBitmap(size.Width, size.Height);
        var marked = MemoryMarshal.Cast<byte, uint>(difference.GetPixelSpan());
        for (var i = 0; i < ours.Length; i++)
            marked[i] = ours[i] != theirs[i] ? 0xffff0000 : ((theirs[i] >> 2) & 0x003f3f3f) | 0xff000000;
        using var sheet = SKSurface.Create(new SKImageInfo(3 * size.Width, size.Height));
        using (var image = patched.Snapshot())
            sheet.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using (var image = whole.Snapshot())
            sheet.Canvas.DrawImage(image, size.Width, 0, SKSamplingOptions.Default);
        using (var image = SKImage.FromBitmap(difference))
            sheet.Canvas.DrawImage(image, 2 * size.Width, 0, SKSamplingOptions.Default);
        using var picture = sheet.Snapshot();
        Shots.Save(picture, path);
    }
}
