namespace Quovanel.Engine;

/// <summary>
/// The poses of moving pictures that were asked for and not rendered, to tell those that come back. Counted in frames, so
/// kept for one launch only.
/// </summary>
static class Poses
{
    /// <summary>Remembered until there are this many.</summary>
    const int MostAsked = 4096;

    /// <summary>New poses rendered in one frame, at most, so that a crowd that starts to move costs no long frame.</summary>
    const int PerFrame = 2;

    /// <summary>
    /// A pose that comes back later than this is resampled: kept that long, it would not be copied again. A walker's stride
    /// and an archer's draw come back within it.
    /// </summary>
    public const int Life = 120;

    /// <summary>For each pose, the frame it was last asked for, and the frame before that in which it was.</summary>
    static readonly Dictionary<Imprint, (int Before, int Latest)> Asked = [];
    static int renderedIn = -1;
    static int rendered;

    /// <summary>
    /// Whether the pose was asked for in an earlier frame, soon enough to be copied again before it went, so that a frame
    /// painted in parts decides as the same frame painted whole; and whether this frame may still render one.
    /// </summary>
    public static bool IsRecurring(Imprint imprint)
    {
        if (renderedIn == Clock.Frame && rendered >= PerFrame)
            return false;
        var frame = Clock.Frame;
        if (Asked.TryGetValue(imprint, out var asked))
        {
            if (asked.Latest != frame)
                Asked[imprint] = asked = (asked.Latest, frame);
            return asked.Before < frame && asked.Before >= frame - Life;
        }

        if (Asked.Count >= MostAsked)
            Asked.Clear();
        Asked[imprint] = (int.MinValue, frame);
        return false;
    }

    public static void NoteRendered()
    {
        rendered = renderedIn == Clock.Frame ? rendered + 1 : 1;
        renderedIn = Clock.Frame;
    }
}
