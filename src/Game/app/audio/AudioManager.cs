/*
 * Builds one node with a child for each kind of sound and hands the three sources to the manager.
 * The button has a source of its own, so a click takes none from the pool, and the music starts by
 * itself in OnStart.
 */
using Morlo;

namespace AudioNS;

/// <summary>The button click, the pool of short sounds and the music, all alive for the whole run.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required SoundSource m_buttonAudioSource;
    public required AudioSourcePlayer m_audioSourcePlayer;
    public required SoundSource m_musicAudioSource;

    public static AudioManager Build(Node root)
    {
        var node = root.Child(nameof(AudioManager));
        var music = new SoundSource { Clip = Music.Loop, Group = SoundGroup.Music, Loop = true };
        return node.Add(new AudioManager
        {
            m_buttonAudioSource = node.Child("Button").Add(new SoundSource { Clip = Sounds.Click }),
            m_audioSourcePlayer = node.Child("Pool").Add<AudioSourcePlayer>(),
            m_musicAudioSource = node.Child("Music").Add(music),
        });
    }

    public void PlayButton() => m_buttonAudioSource.Play();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Keeps the node, and with it the three children, when scenes change, so the music is not
        // cut off.
        Scenes.Keep(Node);
    }

    protected override void OnStart() => m_musicAudioSource.Play();
}
