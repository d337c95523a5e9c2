namespace Morlo.NoggleNS.WhackAMoleNS;

/// <summary>The mole's answer to fingers that are left on his other holes to stop them up.</summary>
public sealed class MoleTaunt(MoleChase chase, string term) : Component
{
    const float k_restSeconds = 0.6f;

    /// <summary>Above the rim, once he has come up.</summary>
    const float k_moleHeight = 0.7f;

    float m_restTime;
    WhackAMole_MoleInHole? m_tauntedFrom;

    protected override void OnLateFrame()
    {
        m_restTime = IsAHoleCovered() ? m_restTime + Clock.Delta : 0;
        if (m_restTime == 0)
            m_tauntedFrom = null;
        else if (m_restTime > k_restSeconds && !chase.m_isMoleHit && chase.GetMoleInHole() is { } hole && hole != m_tauntedFrom)
        {
            m_tauntedFrom = hole;
            Remark.OnStage.Say(hole.WorldBox.Grown(k_moleHeight), term, seconds: 3, degrees: 0);
        }
    }

    bool IsAHoleCovered()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var hole = Input.Touches[i].Target?.GetAbove<WhackAMole_MoleInHole>();
            if (hole is { m_isInputDisabled: false } && !hole.IsDragging())
                return true;
        }

        return false;
    }
}
