/*
 * Keeps no count of its own: the number of lives is the number of active hearts whose m_hasHeart
 * is still set.
 */
using HeartBarNS;

namespace Morlo.NoggleNS;

/// <summary>A row of lives.</summary>
public sealed class HeartBar : Component
{
    public required List<HeartBar_Heart> m_hearts;
    public int m_maxHeartCounts = 5;

    /// <summary>
    /// Empty until OnStart fills it, so before then GetHeartCount gives 0 and Reset does nothing.
    /// </summary>
    List<HeartBar_Heart> m_activeHearts = [];

    /// <summary>
    /// A count of 3 puts the hearts at x = 84, 0 and -84.
    /// </summary>
    public static HeartBar Build(IPlaced parent, int count)
    {
        var node = parent.PixelGroup("Hearts");

        // The first is the first to go, so it stands on the right.
        var hearts = Enumerable.Range(0, count).Select(i => HeartBar_Heart.Build(node).At(84 * ((count - 1) / 2f - i), 0));
        return node.Add(new HeartBar { m_hearts = [.. hearts], m_maxHeartCounts = count });
    }

    public int GetHeartCount() => m_activeHearts.Count(static heart => heart.m_hasHeart);

    /// <summary>
    /// Empties the first full heart, and does nothing when none is left.
    /// </summary>
    public void DecressHeart() => m_activeHearts.Find(static heart => heart.m_hasHeart)?.SetFull(false);

    public void Reset() => m_activeHearts.ForEach(static heart => heart.SetFull(true));

    protected override void OnStart()
    {
        m_activeHearts = [.. m_hearts.Take(m_maxHeartCounts)];
        foreach (var spare in m_hearts.Skip(m_maxHeartCounts))
            spare.Hide();
    }
}
