namespace Morlo.NoggleNS.SliceFruitNS;

public static class CuttingOrder
{
    public const int k_decoy = 0, k_length = 4;

    /// <returns>Whether the cuts are right; none while it is too early to say.</returns>
    public static bool? Judge(IReadOnlyList<int> cuts)
    {
        if (cuts.Count < k_length)
            return null;
        if (cuts.Contains(k_decoy))
            return cuts.Count == k_length ? null : false;
        return cuts.Aggregate(1, static (expected, cut) => cut == expected ? expected + 1 : expected) > k_length;
    }
}
