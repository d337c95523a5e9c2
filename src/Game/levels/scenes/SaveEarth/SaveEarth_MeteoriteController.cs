/*
 * Plays one round of falling meteorites. Fire starts a coroutine that counts down ten seconds,
 * launches meteorites at random gaps and advances those in flight, and it ends on the first
 * landing or when time is up. The level waits for m_shootCompleted, reads m_earthIsHit for the
 * outcome, and must call ResetState before another round. Explosions live apart from the round,
 * and OnFrame destroys them once they have played.
 */
namespace Morlo.NoggleNS.SaveEarthNS;

public sealed class SaveEarth_MeteoriteController : Component
{
    const float m_maxTime = 10;

    public required List<SaveEarth_Meteorite> m_meteorites;
    public required Template<Particles> m_explosinParticleSystemPrefab;
    public required Label m_timeLeftLabel;

    readonly List<Particles> m_playingParticles = [];

    public bool m_shootCompleted { get; private set; }

    public bool m_earthIsHit { get; private set; }

    public void ResetState()
    {
        m_shootCompleted = m_earthIsHit = false;
        ShowTime(m_maxTime);
        m_meteorites.ForEach(static meteorite => meteorite.ResetState());
    }

    public void Fire() => Run(FireCoroutine());

    public void Explode(SaveEarth_Meteorite meteorite)
    {
        var explosion = m_explosinParticleSystemPrefab.Copy(Node);
        explosion.Position = meteorite.m_meteoriteMoveTransform.Position;
        explosion.Play();
        Sounds.Crack.Play();
        m_playingParticles.Add(explosion);
        meteorite.ResetState();
    }

    protected override void OnStart() => ResetState();

    protected override void OnFrame()
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = m_playingParticles.Count - 1; i >= 0; i--)
        {
            if (m_playingParticles[i].IsPlaying)
                continue;
            m_playingParticles[i].Node.Destroy();
            m_playingParticles.RemoveAt(i);
        }
    }

    IEnumerable<Wait> FireCoroutine()
    {
        yield return Wait.Seconds(0.7f);
        m_meteorites.Shuffle();
        List<SaveEarth_Meteorite> flying = [];
        var (nextFireTime, firedCount, timeLeft) = (0f, 0, m_maxTime);
        while (!m_earthIsHit)
        {
            yield return Wait.Frame;
            ShowTime(timeLeft -= Clock.Delta);
            // Time is tested before the meteorites move, so one still in the air when the clock
            // reaches zero can no longer land.
            if (timeLeft <= 0)
                break;
            if (nextFireTime <= Clock.Time)
            {
                // The remainder starts the list again: with six meteorites, the seventh launch
                // reuses the first.
                Launch(m_meteorites[firedCount++ % m_meteorites.Count], flying);
                // The launches after the third and the sixth follow within 0.6 seconds, which
                // makes close pairs; other gaps are at least 1.2.
                nextFireTime = Clock.Time + (firedCount is 3 or 6 ? Dice.Range(0.3f, 0.6f) : Dice.Range(1.2f, 2.2f));
            }

            Advance(flying);
        }

        m_shootCompleted = true;
    }

    static void Launch(SaveEarth_Meteorite meteorite, List<SaveEarth_Meteorite> flying)
    {
        meteorite.BeReady();
        meteorite.m_speed = Dice.Range(0.9f, 1.2f) * meteorite.m_baseSpeed * 0.9f;
        // A meteorite relaunched in mid-flight starts its path again but is already listed. A
        // second entry would move it twice a frame.
        if (!flying.Contains(meteorite))
            flying.Add(meteorite);
    }

    void Advance(List<SaveEarth_Meteorite> flying)
    {
        for (var i = flying.Count - 1; i >= 0 && !m_earthIsHit; i--)
        {
            var meteorite = flying[i];
            meteorite.UpdatePosition(meteorite.m_p + meteorite.m_speed * Clock.Delta);
            // Landing is checked before the tap, so a tap seen only in the frame of landing comes
            // too late.
            m_earthIsHit = meteorite.m_p >= 1;
            if (m_earthIsHit || !meteorite.m_isClicked)
                continue;
            Explode(meteorite);
            flying.RemoveAt(i);
        }
    }

    void ShowTime(float seconds) => m_timeLeftLabel.Text = IntToStringStatic.GetString((int)MathF.Round(Math.Max(seconds, 0)));
}
