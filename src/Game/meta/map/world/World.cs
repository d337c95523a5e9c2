/*
 * Turns the layout into items once, when it is built: a button's place for each level and a band
 * of background for each bay. Setup then indexes them by position and gives the node its size.
 * Items hold an object only while they are shown, so the selection is kept here as an index, and
 * the button is told of it only if there is one.
 */
namespace Morlo;

/// <summary>The tall rectangle that scrolls, and the places on it.</summary>
public sealed class World : Singleton<World>
{
    /// <summary>A button with its marks.</summary>
    static readonly Vector2 s_levelItemSize = new(240);

    public readonly WorldBackgroundItem[] m_backgroundItems;
    public readonly WorldLevelItem[] m_levelitems;
    public readonly Vector2 m_size;
    public readonly LinkedList<WorldItem> m_visibleWorldItem = [];

    public World(MapLayout layout)
    {
        m_size = layout.Size;
        m_levelitems =
        [
            .. Enumerable.Range(0, layout.LevelCount)
                .Select(index => new WorldLevelItem(index, Box.Around(layout.LevelPosition(index), s_levelItemSize))),
        ];
        m_backgroundItems =
        [
            .. Enumerable.Range(0, layout.BendCount + 1)
                .Select(bay => new WorldBackgroundItem(bay, TypeOf(bay), layout.Band(bay))),
        ];

        // With three bends the bays 0 to 3 become Head, Middle, Middle and Tail. Bay 0 is tested
        // first, so it is the Head even without bends.
        WorldBackgroundType TypeOf(int bay) =>
            bay == 0 ? WorldBackgroundType.Head : bay < layout.BendCount ? WorldBackgroundType.Middle : WorldBackgroundType.Tail;
    }

    /// <summary>-1 for none.</summary>
    public int m_currentSelectLevelItemIndex { get; private set; } = -1;

    /// <summary>Empty until <see cref="Setup"/>.</summary>
    public WorldItemIndex m_itemIndex { get; private set; } = new([]);

    public void Setup()
    {
        m_currentSelectLevelItemIndex = -1;
        m_itemIndex = new WorldItemIndex([.. m_backgroundItems, .. m_levelitems]);
        Node.Size = m_size;
    }

    /// <summary>
    /// The old button is cleared before the new one is set, so choosing the same level again leaves
    /// it selected. A negative index clears the selection; any other must be below the level count.
    /// </summary>
    public void SelectLevelItem(int levelIndex)
    {
        GetLevelItemUI(m_currentSelectLevelItemIndex)?.SetSelected(false);
        m_currentSelectLevelItemIndex = Math.Max(levelIndex, -1);
        GetLevelItemUI(levelIndex)?.SetSelected(true);
    }

    /// <summary>None while the level is out of view.</summary>
    public WorldLevelItemUI? GetLevelItemUI(int levelIndex) =>
        levelIndex < 0 ? null : m_levelitems[levelIndex].ui as WorldLevelItemUI;

    /// <summary>
    /// Unlike GetLevelItemUI this needs no button in view, but it takes no negative index.
    /// </summary>
    public Vector2 GetLevelItemWorldPosition(int levelIndex) => Node.ToWorld(m_levelitems[levelIndex].position);

    public Vector2 GetLevelItemIndicatorWorldPosition(int levelIndex) => GetLevelItemWorldPosition(levelIndex);
}
