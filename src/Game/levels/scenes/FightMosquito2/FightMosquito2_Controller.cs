/*
 * Takes one health for each tap on the mosquito, and asks for a new hop whenever she has rested
 * over half a second.
 */
using Morlo.NoggleNS.FightMosquitoNS;

namespace Morlo.NoggleNS.FightMosquito2NS;

public sealed class FightMosquito2_Controller : MosquitoFlight<FightMosquito2_Mosquito>
{
    const float k_longestRest = 0.5f;

    protected override bool Swat()
    {
        m_mosquitoItem.Hurt();
        return m_mosquitoItem.m_health <= 0;
    }

    protected override void Decide() => m_shouldChangePosition |= m_mosquitoItem.m_idleTime > k_longestRest;
}
