namespace Quovanel.Engine;

/// <summary>Counts changes to what is shown, so that a still screen is not sorted, laid out or painted again.</summary>
static class Changes
{
    public static int Version { get; private set; }

    public static void Note() => Version++;
}
