/*
 * Adds hole merging and whacking by position to the shared chase; a press counts only where the
 * visible mole is.
 */
namespace Morlo.NoggleNS.WhackAMoleNS;

public sealed class WhackAMole_Ctrl : MoleChase
{
    public bool m_isMergingHole;

    /// <summary>
    /// A merge in progress counts as a disturbance, on top of whatever the base treats as one.
    /// </summary>
    protected override bool IsDisturbed => m_isMergingHole || base.IsDisturbed;

    public void MergeHole(WhackAMole_MoleInHole srcHole, WhackAMole_MoleInHole targetHole)
    {
        m_currentMoleInHoles.Remove(srcHole);
        m_hasMoleHit = true;
        srcHole.Hide();
        m_ignoredNextShowRoundHoles.Add(targetHole);
    }

    public override void OnPress(Pointer pointer)
    {
        // Whatever stands in front of the mole is no shield.
        if (GetMoleInHole() is { } hole && hole.IsMoleAt(pointer.World))
            Whack(hole);
    }
}
