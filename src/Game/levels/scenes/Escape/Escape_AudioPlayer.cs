/*
 * Holds an eight-beat tune and starts it on a loop. Whether m_soundGameObject is active doubles as
 * the playing flag, so nothing but PlayAudio should show that node.
 */
namespace Morlo.NoggleNS.EscapeNS;

/// <summary>The radio. Once it plays, it plays for good.</summary>
public sealed class Escape_AudioPlayer : Component
{
    const float k_beat = 0.3125f;

    [Lasting]
    static readonly SoundClip s_tune = new(8 * k_beat, loudness: 0.12f, synth =>
    {
        synth.Seamless();
        // Index numbers the notes from 0: E3, at 2, starts at 0.625 seconds with a thump, and the
        // eight notes fill the 2.5-second clip.
        foreach (var (beat, note) in "C3 C4 E3 E4 G3 G4 A3 G4".Split(' ').Index())
        {
            synth.Square(Synth.Note(note)).At(beat * k_beat).For(0.7f * k_beat).Fade(0.01f, 0.08f).LowPass(1400, 400).Gain(0.4f);
            (beat % 2 == 0 ? synth.Thump(130) : synth.Snap(4500)).At(beat * k_beat);
        }
    });

    public required Node m_soundGameObject;

    public bool IsPlaying => m_soundGameObject.IsActive;

    public void PlayAudio()
    {
        m_soundGameObject.Show();
        m_soundGameObject.Add(new SoundSource { Clip = s_tune, Loop = true }).Play();
    }
}
