namespace AudioNS;

/// <summary>Plays one clip through the pool, but not again until most of it has been heard.</summary>
public sealed class AudioClipPlayer : Component
{
    public required SoundClip m_clip;

    /// <summary>The share of the clip's length, from 0 to 1, that must pass between two plays.</summary>
    public float m_playIntervalPercentage = 0.7f;

    float m_audioPlayInterval;
    float m_lastTimePlay;

    public void Play()
    {
        if (Clock.RealTime - m_lastTimePlay <= m_audioPlayInterval)
            return;

        m_lastTimePlay = Clock.RealTime;
        AudioManager.Instance.m_audioSourcePlayer.PlayClip(m_clip);
    }

    protected override void OnEnable()
    {
        m_audioPlayInterval = m_clip.Seconds * m_playIntervalPercentage;
        m_lastTimePlay = 0;
    }
}
