namespace Quovanel.Phone;

/// <summary>The latest things that happened, oldest first. A long evening does not make it grow without end.</summary>
sealed class Journal<T>
{
    const int Kept = 1000;

    readonly List<T> entries = [];

    public IReadOnlyList<T> Entries => entries;

    public void Add(T entry)
    {
        if (entries.Count == 2 * Kept)
            entries.RemoveRange(0, Kept);
        entries.Add(entry);
    }
}
