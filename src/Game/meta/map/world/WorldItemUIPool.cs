/*
 * Keeps one stack of free objects for each type of level and each kind of background. OnStart
 * fills the stacks, and has to run before anything is taken or given back, for until then there
 * are none to index. Taking pops a free object or copies the template when the stack is empty, so
 * the counts set only what is ready beforehand, not a limit.
 */
using Morlo.LevelNS;

namespace Morlo;

/// <summary>The free buttons and pieces of scenery. None is destroyed: they wait far off to the side.</summary>
public sealed class WorldItemUIPool : Component
{
    const float k_parkingX = 10_000;

    /// <summary>By <see cref="GameLevelType.Type"/>, like the counts.</summary>
    public required ITemplate<WorldLevelItemUI>[] m_levelItemPrefabs;
    public required int[] m_levelItemPreloadCounts;
    public required Node m_levelItemParentTr;

    /// <summary>By <see cref="WorldBackgroundType"/>, like the counts.</summary>
    public required ITemplate<WorldBackgroundUI>[] m_backgroundItemPrefabs;
    public required int[] m_worldBackgroundPreloadCounts;
    public required Node m_backgroundItemParentTr;

    Stack<WorldLevelItemUI>[] m_levelItemPools = [];
    Stack<WorldBackgroundUI>[] m_backgroundItemPools = [];

    public WorldLevelItemUI GetLevelItem(GameLevelType.Type type) =>
        Take(m_levelItemPools[(int)type], m_levelItemPrefabs[(int)type], m_levelItemParentTr);

    public WorldBackgroundUI GetBackgroundItem(WorldBackgroundType type) =>
        Take(m_backgroundItemPools[(int)type], m_backgroundItemPrefabs[(int)type], m_backgroundItemParentTr);

    /// <summary>
    /// The object goes back to the stack of its own type, so that type must still be the one it was
    /// taken by. Give it back only once, or two places would later share it. Null does nothing.
    /// </summary>
    public void RecycleWorldItemUI(WorldItemUI? ui)
    {
        if (ui is WorldLevelItemUI button)
        {
            m_levelItemPools[(int)button.m_levelType].Push(button);
            button.ResetState();
        }
        else if (ui is WorldBackgroundUI background)
            m_backgroundItemPools[(int)background.m_type].Push(background);

        ui?.At(k_parkingX, 0);
    }

    protected override void OnStart()
    {
        m_levelItemPools = Preload(m_levelItemPrefabs, m_levelItemPreloadCounts, m_levelItemParentTr);
        m_backgroundItemPools = Preload(m_backgroundItemPrefabs, m_worldBackgroundPreloadCounts, m_backgroundItemParentTr);
    }

    /// <summary>
    /// A negative count is taken as 0, and such a stack starts empty. Zip ends with the shorter
    /// array, so every template needs a count: without one its type has no stack, and asking for it
    /// throws.
    /// </summary>
    static Stack<T>[] Preload<T>(ITemplate<T>[] templates, int[] counts, Node parent) where T : WorldItemUI =>
    [
        .. templates.Zip(counts, (template, count) =>
            new Stack<T>(Enumerable.Range(0, Math.Max(count, 0)).Select(_ => template.Copy(parent, active: false)))),
    ];

    /// <summary>
    /// A reused object still stands at the parking place when it is returned, so the caller has to
    /// position it.
    /// </summary>
    static T Take<T>(Stack<T> pool, ITemplate<T> template, Node parent) where T : WorldItemUI
    {
        var ui = pool.TryPop(out var free) ? free : template.Copy(parent);
        ui.Show();
        return ui;
    }
}
