/*
 * Merges holes that are dropped on one another. OnDragEnd passes a dropped hole to MergeCoroutine,
 * which snaps it to a neighbour less than 1 away or just turns its input back on.
 * m_ctrl.m_isMergingHole is held throughout, so one merge runs at a time.
 */
using Morlo.NoggleNS.WhackAMoleNS;

namespace Morlo.NoggleNS;

/// <summary>The holes can be dragged onto one another, until the mole has only one.</summary>
public sealed class GameLevel_WhackAMole : MoleLevel<WhackAMole_Ctrl>
{
    const float k_mergeDistance = 1;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem is not WhackAMole_MoleInHole hole)
            MoveBack(levelItem);
        else if (!m_ctrl.m_isMergingHole)
            Run(MergeCoroutine(hole));
    }

    IEnumerable<Wait> MergeCoroutine(WhackAMole_MoleInHole hole)
    {
        m_ctrl.m_isMergingHole = true;
        yield return hole.Settle();
        // Takes the first hole in list order that is near enough, not the nearest.
        var target = m_ctrl.m_currentMoleInHoles.Find(other => other != hole && other.PivotDistanceTo(hole) < k_mergeDistance);
        if (target != null)
        {
            yield return target.Settle();
            yield return hole.SnapTo(target);
            target.EnableInput();
            target.Punch();
            m_ctrl.MergeHole(hole, target);
        }
        else
            hole.EnableInput();
        m_ctrl.m_isMergingHole = false;
    }
}
