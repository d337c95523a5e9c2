/*
 * Shows a count of stars by placing and scaling three images that the template makes once.
 * ShowStar looks up each image's place and size by index in the LevelItemStarData on the same
 * node, so the order within those two lists matters.
 */
namespace Morlo;

/// <summary>Up to three stars in an arch, to crown a level's button.</summary>
public sealed class LevelItemStarUI : Component
{
    /// <summary>Left, middle and right.</summary>
    public required Image[] m_starRenderer;

    public required LevelItemStarData m_starData;

    /// <summary>
    /// Lies outside 0 to 3, so that the first call is a change even for no stars.
    /// </summary>
    int m_cachedStarCount = -1;

    public static Template<LevelItemStarUI> Template { get; } = new(node => node.Add(new LevelItemStarUI
    {
        m_starRenderer = [.. new[] { 18, 0, -18 }.Select(lean => node.Picture(Icons.Star).Turned(lean).Hidden())],
        m_starData = node.Add(new LevelItemStarData
        {
            m_onSprite1 = Icons.Star["off"],
            m_onSprite2 = Icons.Star["on"],
            m_startPositionList = [new(0, 4), new(-38, 0), new(38, 0), new(-70, -14), new(0, 12), new(70, -14)],
            m_starScaleList = [0.9f, 0.8f, 0.7f, 0.9f],
        }),
    }));

    public void ShowStar(int count)
    {
        if (!Change(ref m_cachedStarCount, count) || count is < 0 or > 3)
            return;
        foreach (var star in m_starRenderer)
            star.Hidden().Picture = m_starData.m_onSprite2;
        (int Star, int Position, int Scale)[] arch = count switch
        {
            1 => [(1, 0, 0)],
            2 => [(0, 1, 1), (2, 2, 1)],
            3 => [(0, 3, 2), (1, 4, 3), (2, 5, 2)],
            _ => [],
        };
        // Two stars use left and right, at (-38, 0) and (38, 0) with scale 0.8, while the middle
        // one stays hidden.
        foreach (var (star, position, scale) in arch)
        {
            var node = m_starRenderer[star].Node;
            node.LocalPosition = m_starData.m_startPositionList[position];
            node.Scale = new Vector2(m_starData.m_starScaleList[scale]);
            node.Show();
        }
    }
}
