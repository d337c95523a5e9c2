/*
 * Turns a press on an unfilled crater into a whack if a mole is in it, or else into a pat. Pat
 * remembers the last hole, its time and the running count, and the third quick pat fills the hole
 * and takes it out of the chase.
 */
using Morlo.NoggleNS.WhackAMoleNS;

namespace Morlo.NoggleNS.WhackAMoleNS2;

public sealed class WhackAMole_Ctrl_2 : MoleChase
{
    const int k_patsToFill = 3;
    const float k_patSeconds = 0.5f;

    float m_lastClickTime;
    int m_clickCount;
    WhackAMole_MoleInHole_2? m_lastClickMoleInHole;

    public override void OnPress(Pointer pointer)
    {
        if (pointer.Target?.GetAbove<WhackAMole_MoleInHole_2>() is not { m_isFilled: false } hole)
            return;
        if (hole.HasMole())
            Whack(hole);

        // The last hole is empty while a finger drags it, and filling it would leave no mole to tap.
        else if (m_currentMoleInHoles.Count > 1)
            Pat(hole);
    }

    void Pat(WhackAMole_MoleInHole_2 hole)
    {
        // The count goes on only for the same hole within 0.5 s, or else restarts at 1: pats at 0,
        // 0.4 and 0.8 s fill it, but at 0, 0.4 and 1 s they count 1, 2, 1.
        m_clickCount = hole == m_lastClickMoleInHole && Clock.Time - m_lastClickTime < k_patSeconds ? m_clickCount + 1 : 1;
        (m_lastClickTime, m_lastClickMoleInHole) = (Clock.Time, hole);
        hole.Crumble(m_clickCount);
        if (m_clickCount < k_patsToFill)
            return;
        hole.FillHole();
        hole.DisableInput();
        m_currentMoleInHoles.Remove(hole);
    }
}
