using Morlo.NoggleNS.FightMosquitoNS;

namespace Morlo.NoggleNS.FightMosquito2NS;

/// <summary>She slows down as she weakens.</summary>
public sealed class FightMosquito2_Mosquito : Mosquito
{
    /// <summary>The taps that she can still take.</summary>
    public required int m_health;

    public event Action? m_onHurtEvent;

    protected override float Step => (1 + 5 * Math.Clamp(m_health / 10f, 0, 1)) / 60;

    public void Hurt()
    {
        m_health--;
        m_onHurtEvent?.Invoke();
    }
}
