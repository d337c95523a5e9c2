namespace Quovanel.Engine;

/// <summary>
/// Tells which new poses of moving pictures are rendered, to be copied whenever they come back, and which are resampled.
/// Counted in frames, so kept for one launch only. What it tells depends only on earlier frames and on what this frame has
/// rendered so far, which only ever turns a yes into a no: a frame painted in parts decides as the same frame painted whole.
/// </summary>
static class Poses
{
    /// <summary>Remembered until there are this many.</summary>
    const int MostAsked = 4096;

    /// <summary>
    /// New poses rendered in one frame: this many of any size, and more while all that the frame renders covers no more
    /// pixels than the next, so that a crowd that starts to move costs no long frame. Those rendered on trust all fit
    /// within the pixels.
    /// </summary>
    const int PerFrame = 2;

    const long PixelsPerFrame = 48_000;

    /// <summary>
    /// A pose that comes back later than this is resampled: kept that long, it would not be copied again. A walker's stride
    /// and an archer's draw come back within it.
    /// </summary>
    public const int Life = 120;

    /// <summary>
    /// Pixels of poses that a picture may render the first time each is asked for, before it has shown that its poses come
    /// back: a walker's first stride is then copied the next time round rather than resampled twice, while something that
    /// never takes a pose twice spends it once and is resampled from then on. Each pose that comes back pays its pixels back.
    /// </summary>
    const long Trust = 1 << 18;

    /// <summary>For each pose, the frame it was last asked for, and the frame before that in which it was.</summary>
    static readonly Dictionary<Imprint, (int Before, int Latest)> Asked = [];

    /// <summary>Of each picture, the pixels of trust left, of which so many were paid back in the latest frame.</summary>
    static readonly Dictionary<Picture, (long Left, long Repaid, int RepaidIn)> Credit = [];

    static int renderedIn = -1;
    static int rendered;
    static long renderedPixels;

    /// <summary>
    /// Whether a pose that is not held may be rendered now: when it was asked for in an earlier frame, soon enough to be
    /// copied again before it went, or when its picture has the trust; and the frame can still afford it.
    /// </summary>
    /// <param name="isOnTrust">Rendered now, it spends its picture's trust until it comes back.</param>
    public static bool MayRender(Imprint imprint, long pixels, out bool isOnTrust)
    {
        isOnTrust = false;
        var frame = Clock.Frame;
        var fits = (renderedIn == frame ? renderedPixels : 0) + pixels <= PixelsPerFrame;
        if (renderedIn == frame && rendered >= PerFrame && !fits)
            return false;
        if (Asked.TryGetValue(imprint, out var asked))
        {
            if (asked.Latest != frame)
                Asked[imprint] = asked = (asked.Latest, frame);
            if (asked.Before < frame && asked.Before >= frame - Life)
                return true;
        }
        else
        {
            if (Asked.Count >= MostAsked)
                Asked.Clear();
            Asked[imprint] = (int.MinValue, frame);
        }

        // Only within the frame's pixels: a large picture that starts to turn waits, as it did, to show that it comes back.
        isOnTrust = fits && TrustOf(imprint.Picture) >= pixels;
        return isOnTrust;
    }

    public static void NoteRendered(Imprint imprint, long pixels, bool isOnTrust)
    {
        (rendered, renderedPixels) = renderedIn == Clock.Frame ? (rendered + 1, renderedPixels + pixels) : (1, pixels);
        renderedIn = Clock.Frame;
        var credit = Credit.GetValueOrDefault(imprint.Picture, (Trust, 0, -1));
        if (isOnTrust)
            credit.Left -= pixels;
        else
            credit = Repaid(credit, pixels);
        Credit[imprint.Picture] = credit;
    }

    /// <summary>A pose rendered on trust has been copied again, in a later frame than it was rendered in.</summary>
    public static void NoteCameBack(Picture picture, long pixels) =>
        Credit[picture] = Repaid(Credit.GetValueOrDefault(picture, (Trust, 0, -1)), pixels);

    // What is paid back counts from the next frame.
    static long TrustOf(Picture picture) => Credit.TryGetValue(picture, out var credit)
        ? credit.Left - (credit.RepaidIn == Clock.Frame ? credit.Repaid : 0)
        : Trust;

    static (long, long, int) Repaid((long Left, long Repaid, int RepaidIn) credit, long pixels)
    {
        var paid = Math.Min(pixels, Trust - credit.Left);
        var before = credit.RepaidIn == Clock.Frame ? credit.Repaid : 0;
        return (credit.Left + paid, before + paid, Clock.Frame);
    }
}
