/*
 * ShowEffectAt takes an idle copy or makes one, moves it and plays it, and OnFrame collects the
 * finished ones.
 */
namespace Morlo;

/// <summary>Plays one effect in many places, using again the copies that have finished.</summary>
public sealed class RecyclableParticle : Component
{
    public required ITemplate<Particles> m_particlePrefab;

    readonly Stack<Particles> m_pool = [];
    readonly List<Particles> m_particles = [];

    /// <summary>
    /// The caller must start the copy before the next OnFrame, which takes back active copies that
    /// are not playing.
    /// </summary>
    public Particles GetParticle()
    {
        if (m_pool.TryPop(out var particles))
            particles.Show();
        else
            m_particles.Add(particles = m_particlePrefab.Copy(Node));
        return particles;
    }

    public void ShowEffectAt(Vector2 position)
    {
        var particles = GetParticle();
        particles.Position = position;
        particles.Play();
    }

    protected override void OnFrame()
    {
        // Hiding a copy makes its node inactive, which keeps it from being pushed a second time on
        // the next frame.
        foreach (var particles in m_particles)
            if (particles.Node.IsActive && !particles.IsPlaying)
                m_pool.Push(particles.Hidden());
    }
}
