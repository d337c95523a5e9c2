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

    static readonly Dictionary<Imprint, int> Asked = [];
    static int renderedIn = -1;
    static int rendered;

    /// <summary>
    /// Whether the pose was asked for in an earlier frame, so that a frame painted in parts decides as the same frame painted
    /// whole; and whether this frame may still render one.
    /// </summary>
    public static bool IsRecurring(Imprint imprint)
    {
        if (renderedIn == Clock.Frame && rendered >= PerFrame)
            return false;
        if (Asked.TryGetValue(imprint, out var frame))
            return frame < Clock.Frame;
        if (Asked.Count >= MostAsked)
            Asked.Clear();
        Asked[imprint] = Clock.Frame;
        return false;
    }

    public static void NoteRendered()
    {
        rendered = renderedIn == Clock.Frame ? rendered + 1 : 1;
        renderedIn = Clock.Frame;
    }
}
