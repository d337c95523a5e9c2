namespace Morlo;

/// <summary>Finds the items in a box without looking at them all. The map is one column, so rows are index enough.</summary>
public sealed class WorldItemIndex(IEnumerable<WorldItem> items)
{
    const float RowHeight = 512;

    readonly Dictionary<int, WorldItem[]> m_rows = items
        .SelectMany(item => Enumerable.Range(FirstRow(item.bounds), LastRow(item.bounds) - FirstRow(item.bounds) + 1)
            .Select(row => (row, item)))
        .GroupBy(entry => entry.row, entry => entry.item)
        .ToDictionary(row => row.Key, row => row.ToArray());

    /// <summary>Adds each item that meets the box, once. Touching counts.</summary>
    public void Query(Box box, List<WorldItem> found)
    {
        for (var row = FirstRow(box); row <= LastRow(box); row++)
            foreach (var item in m_rows.GetValueOrDefault(row) ?? [])
                if (row == Math.Max(FirstRow(box), FirstRow(item.bounds)) && item.bounds.Intersects(box))
                    found.Add(item);
    }

    static int FirstRow(Box box) => (int)MathF.Floor(box.Min.Y / RowHeight);

    static int LastRow(Box box) => (int)MathF.Floor(box.Max.Y / RowHeight);
}
