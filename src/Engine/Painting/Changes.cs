namespace Quovanel.Engine;

/// <summary>Counts changes to what is shown, so that a still screen is not sorted, laid out or painted again.</summary>
static class Changes
{
    public static int Version { get; private set; }

    /// <summary>Counts the changes that can change what is drawn, in what order and how opaque: all but moves and looks.</summary>
    public static int OrderVersion { get; private set; }

    public static void Note()
    {
        Version++;
        OrderVersion++;
    }

    /// <summary>Something moved, turned, was resized or changed its look, and no more.</summary>
    public static void NoteLook() => Version++;
}
