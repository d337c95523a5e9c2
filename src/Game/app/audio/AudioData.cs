namespace AudioNS;

/// <summary>A list of clips by name.</summary>
public sealed class AudioData
{
    public List<AudioDef> m_data = [];

    public sealed record AudioDef(SoundClip clip, AudioName name);
}
