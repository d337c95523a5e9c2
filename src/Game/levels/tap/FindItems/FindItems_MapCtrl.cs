/*
 * Turns taps on hidden points into finds. OnStart gathers the points and the row's items from the
 * level's shared list, and OnItemTap queues a tapped point in m_clickPoints. The coroutine begun
 * by StartCheck takes points from that queue and passes them to Reveal, which drops them from
 * m_hiddenPoints until none is left.
 */
namespace Morlo.NoggleNS.FindItemsNS;

/// <summary>Fits the picture to its place, and takes an item out of the row for each spot that is found.</summary>
public sealed class FindItems_MapCtrl : Component
{
    const float k_sideMargins = 0.4f;

    /// <summary>World units.</summary>
    public required float m_maxLayoutHeight;

    readonly List<HiddenPoint> m_hiddenPoints = [], m_clickPoints = [];
    readonly List<FindItems_Item> m_items = [];

    public void StartCheck() => Run(CheckCoroutine());

    /// <summary>
    /// Means something only after OnStart has filled the list, since an empty list counts as
    /// everything found.
    /// </summary>
    public bool IsAllPointReveal() => m_hiddenPoints.Count == 0;

    public FindItems_Item? GetItemByTag(string tag) => m_items.Find(item => item.HasTag(tag));

    public void LayoutMap()
    {
        var map = GameUtility.GetBoundsInWorld(Node);
        var availableWidth = GameUtility.GetBoundsInWorld(Node.Parent!).Width - k_sideMargins;
        // The smaller ratio wins, so both sides fit: a map of 8 by 10 in a space of 6 by 8.1 is
        // scaled by 0.75, not 0.81. The bounds are measured in the world, so a map that already
        // fits gets a factor of 1.
        Node.Scale *= Math.Min(availableWidth / map.Width, m_maxLayoutHeight / map.Height);
    }

    protected override void OnStart()
    {
        m_hiddenPoints.AddRange(NoggleGameLevel.s_levelItems.OfType<HiddenPoint>());
        m_items.AddRange(NoggleGameLevel.s_levelItems.OfType<FindItems_Item>());
        foreach (var point in m_hiddenPoints)
            point.m_input?.m_onTapEvent += OnItemTap;
        NoggleStageManager.Instance.m_onStageBuiltCompletedEvent += LayoutMap;
    }

    static void PlayItemRemovedAnimation(FindItems_Item item) => item.ScaleTo(0, 0.25f).Then(item.Node.Hide);

    void OnItemTap(NQ_LevelItemInput input)
    {
        // A point already shown or already waiting is passed over, so two quick taps on it count
        // once.
        if (input.m_levelItem is HiddenPoint { m_visible: false } point && !m_clickPoints.Contains(point))
            m_clickPoints.Add(point);
    }

    IEnumerable<Wait> CheckCoroutine()
    {
        while (true)
        {
            yield return Wait.Frame;
            // At most one point is revealed per frame; further ones wait in the queue for the next
            // round.
            if (m_clickPoints is not [var point, ..])
                continue;
            m_clickPoints.RemoveBySwap(0);
            Reveal(point);
        }
    }

    void Reveal(HiddenPoint point)
    {
        // Each point needs at least one tag, and the first is the one matched against the row.
        var tag = point.m_tags[0];
        Log.Info($"tag is {tag}");
        point.Show();
        m_hiddenPoints.Remove(point);
        if (GetItemByTag(tag) is { } item)
        {
            m_items.Remove(item);
            item.DisableInput();
            PlayItemRemovedAnimation(item);
        }

        VibrationDevice.Haptic();
    }
}
