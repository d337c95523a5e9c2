/*
 * A germ that can be killed once and brought back for the next round. Kill turns the collider off
 * at once, and the picture, the sound and the burst follow over the next frames.
 */
namespace Morlo.NoggleNS.DefeatAllEnemiesNS;

public sealed class DefeatAllEnemies_Enemy : Component
{
    public required Particles m_explosionParticleSystem;
    public required Node m_viewGameObject;
    public required BoxCollider m_collider;

    public bool m_isDied { get; private set; }

    public void Kill()
    {
        if (m_isDied)
            return;
        (m_isDied, m_collider.Enabled) = (true, false);
        Run(KillCoroutine());
    }

    public void ResetState()
    {
        // Otherwise a kill still under way could hide the germ again after it is shown.
        StopAll();
        (m_isDied, m_collider.Enabled) = (false, true);
        m_viewGameObject.Show();
        m_explosionParticleSystem.Stop();
    }

    IEnumerable<Wait> KillCoroutine()
    {
        yield return Wait.Frame;
        m_viewGameObject.Hide();
        Sounds.Pop.Play();
        yield return Wait.Frame;
        m_explosionParticleSystem.Play();
    }
}
