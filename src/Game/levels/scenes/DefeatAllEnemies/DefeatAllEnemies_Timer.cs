/*
 * Takes hits from bubbles and stops the countdown when its lives run out, which leaves the player
 * free to finish the enemies. The controller starts the countdown, reports the hits, and calls
 * ResetState before a new round.
 */
namespace Morlo.NoggleNS.DefeatAllEnemiesNS;

/// <summary>The countdown, as something to shoot at.</summary>
public sealed class DefeatAllEnemies_Timer : Component
{
    public required UICountDown m_countDown;
    public required Node m_normalStateGameobject, m_crashStateGameObject;
    public required RecyclableParticle m_particleSystemPrefab;

    /// <summary>How many hits wreck it.</summary>
    public required int m_defaultLife;

    public int m_currentLife { get; private set; }

    public void OnHit(DefeatAllEnemies_Bullet bullet)
    {
        m_particleSystemPrefab.ShowEffectAt(bullet.Position);
        Sounds.Zap.Play();
        // A wreck still sparks and zaps, but has no life left to lose.
        if (m_currentLife == 0)
            return;
        // With four lives, the fourth hit wrecks the clock. The first three make it swing, unless
        // it is swinging already.
        if (--m_currentLife == 0)
        {
            Sounds.Boing.Play();
            ShowState();
            m_countDown.StopCountDown();
        }
        else if (!Node.IsTweening())
            Node.Animate(0.35f, t => Node.Angle = 20 * (1 - t) * float.SinPi(4 * t)).Eased(Ease.Linear);
    }

    public void ResetState()
    {
        m_currentLife = m_defaultLife;
        ShowState();
        // The swing must end before the angle is cleared, or its next step would tilt the clock
        // again.
        Node.KillTweens();
        Node.Angle = 0;
    }

    protected override void OnStart() => ResetState();

    void ShowState()
    {
        m_normalStateGameobject.SetActive(m_currentLife > 0);
        m_crashStateGameObject.SetActive(m_currentLife == 0);
    }
}
