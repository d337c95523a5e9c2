/*
 * Shares out the light among three bulbs, of which the first can be dragged away. Clicks on
 * holders redistribute it, a drop off the screen removes the loose bulb, and the main coroutine
 * checks the bulbs each frame. If the other two are already lit when the loose one goes, the level
 * is won without another click.
 */
using Morlo.NoggleNS.OpenAllLightsNS;

namespace Morlo.NoggleNS;

/// <summary>There is power for two bulbs, so all are lit only when the third has left the screen.</summary>
public sealed class GameLevel_OpenAllLights : NoggleGameLevel
{
    const float k_pause = 1;

    public required OpenAllLights_LampHolder[] m_lampHolders;
    public required OpenAllLight_Bulb[] m_bulbs;

    /// <summary>
    /// The order of the array matters: the first bulb belongs to holder 0.
    /// </summary>
    OpenAllLight_Bulb m_dragableBulb => m_bulbs[0];

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, holder) in m_lampHolders.Index())
            holder.m_onClickEvent += () => OnHolderClick(index);
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (m_dragableBulb.Node.IsActive || !m_bulbs[1].IsOn() || !m_bulbs[2].IsOn())
        {
            // Checked every frame, so the bulb goes dark during the drag, as soon as it leaves its
            // holder.
            if (m_dragableBulb.IsOn() && !m_dragableBulb.IsInHolder())
                m_dragableBulb.SetState(false);
            yield return Wait.Frame;
        }

        yield return Win(k_pause);
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(pressWorldPos);

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem != m_dragableBulb || !OffScreenDetection.IsOffScreen(levelItem))
            return;
        levelItem.DisableInput();
        levelItem.Hide();
        Sounds.Whoosh.Play();
    }

    void OnHolderClick(int index)
    {
        // A click on the first holder does nothing while it is empty.
        if (index != 0 || m_dragableBulb.IsInHolder())
            ToggleBulbs();
    }

    void ToggleBulbs()
    {
        var bulbs = m_bulbs.Where(bulb => bulb.IsInHolder()).ToList();
        bulbs.Shuffle();
        // A loose bulb still on screen leaves light for one of the others; in its holder or gone,
        // it leaves light for two.
        var lit = bulbs.Count < m_bulbs.Length && m_dragableBulb.Node.IsActive ? 1 : 2;
        // Unlit bulbs sort first, so a dark one always gets its turn, and the shuffle decides
        // between equals. With on, on, off, the third lights up and one of the first two goes out.
        foreach (var (place, bulb) in bulbs.OrderBy(bulb => bulb.IsOn()).Index())
            bulb.SetState(place < lit);
    }
}
