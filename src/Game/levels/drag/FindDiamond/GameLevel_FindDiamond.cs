/*
 * Runs the puzzle as one sequence in MainCoroutine, which waits on flags that the tap and drag
 * handlers set. The sun must reach the window before the petals can be dragged, and the petals
 * must reach the sun before the ice melts and the ring can be tapped. The eggs run beside this and
 * aren't needed to win.
 */
using Morlo.NoggleNS.FindDiamondNS;

namespace Morlo.NoggleNS;

/// <summary>The ring is in the ice, not in the eggs: put the sun in the window and give him his rays.</summary>
public sealed class GameLevel_FindDiamond : NoggleGameLevel
{
    public required FindDiamond_EggController m_eggController;
    public required FindDiamond_Ice m_ice;
    public required NQ_LevelItem m_sunItem, m_sunLightItem, m_ringItem;
    public required Node m_diskRectTransform, m_windowOutSideRegionRectTransform, m_sunTargetPointTransform;

    /// <summary>
    /// The first flag turns true when the sun is dropped in the window, the second when the petals
    /// are dropped on him.
    /// </summary>
    bool m_waitSunLightDrag, m_isCombined, m_ringIsTap;

    public event Action? m_onSunriseEvent, m_onSunshineEvent;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        m_sunLightItem.DisableInput();
        yield return Begin();
        yield return Wait.Until(() => m_waitSunLightDrag);
        m_onSunriseEvent?.Invoke();

        // Read before the petals change parent, since the position is relative to the vase.
        var home = m_sunLightItem.m_defaultLocalPosition;
        yield return Wait.Until(() => Vector2.Distance(m_sunLightItem.Node.LocalPosition, home) > 0.01f);
        // Under the vase their drawing order would be tied to it; beside the sun they can lie in
        // front of him.
        m_sunLightItem.Node.SetParent(m_sunItem.Node.Parent!);
        yield return Wait.Until(() => m_isCombined);
        yield return m_sunLightItem.SnapTo(m_sunTargetPointTransform);
        m_onSunshineEvent?.Invoke();

        m_ringItem.Show();
        yield return m_ice.PlayMelting();
        // Clears a tap made during the melting, so the ring has to be tapped after the ice has
        // gone.
        m_ringIsTap = false;
        yield return Wait.Until(() => m_ringIsTap);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => m_ringIsTap |= levelItem == m_ringItem;

    /// <summary>
    /// The sun or the petals dropped anywhere else are left alone here and stay where they were let
    /// go.
    /// </summary>
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_eggController.m_badEggItem)
            DropBadEgg(levelItem);
        else if (levelItem == m_sunItem && levelItem.Overlaps(m_windowOutSideRegionRectTransform))
        {
            levelItem.SnapTo(m_sunTargetPointTransform);
            m_sunLightItem.EnableInput();
            m_waitSunLightDrag = true;
        }
        else if (levelItem == m_sunLightItem && levelItem.Overlaps(m_sunItem))
        {
            levelItem.DisableInput();
            m_isCombined = true;
        }
    }

    void DropBadEgg(NQ_LevelItem egg)
    {
        if (egg.Overlaps(m_diskRectTransform))
        {
            egg.SnapTo(m_diskRectTransform);
            // Only a bad egg on the plate lets the controller fry the second one.
            m_eggController.SetBadEggIsRemoved();
        }
        else
            MoveBack(egg, showWrong: false);
    }
}
