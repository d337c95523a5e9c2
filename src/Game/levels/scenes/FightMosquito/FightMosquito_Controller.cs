/*
 * Lures the mosquito to a finger that keeps still and lets a tap count only there, using the
 * finger list, idle timer and hops of the base class.
 */
namespace Morlo.NoggleNS.FightMosquitoNS;

/// <summary>She comes to a finger that keeps still, and only there is she too busy to dodge.</summary>
public sealed class FightMosquito_Controller : MosquitoFlight<FightMosquito_Mosquito>
{
    const float k_restSeconds = 1, k_baitSeconds = 2, k_settleSeconds = 0.3f;

    static float HalfInch => 0.5f * ScreenShape.Dpi * Screen.UnitsPerPixel;

    protected override bool Swat()
    {
        Sounds.Whoosh.Play();
        // Idle time is zero throughout a flight, so a tap before she has sat for 0.3 seconds only
        // drives her off.
        return m_mosquitoItem is { m_hasFinger: true, m_idleTime: > k_settleSeconds };
    }

    protected override bool IsStartledBy(Vector2 movingFinger) => m_mosquitoItem.m_hasFinger || base.IsStartledBy(movingFinger);

    protected override void Decide()
    {
        // With no finger down, a mosquito that came for one must leave; the |= keeps a hop that is
        // already pending.
        if (m_fingerPositionList is not [var finger, ..])
            m_shouldChangePosition |= m_mosquitoItem.m_hasFinger;
        else if (m_mosquitoItem is { m_hasFinger: false, m_idleTime: > k_restSeconds } && m_fingerIdleTime > k_baitSeconds)
            m_mosquitoItem.MoveToTarget(finger + HalfInch * (m_mosquitoItem.Position - finger).Unit, isFinger: true);
    }
}
