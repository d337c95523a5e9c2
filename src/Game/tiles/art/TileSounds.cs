namespace Morlo.KlotskiNS;

[Lasting]
public static class TileSounds
{
    // A sound starts with its slide; the tile arrives this many seconds later.
    const float Arrival = 0.09f;

    public static readonly SoundClip Slide = new(0.25f, 0.1f, Clack);

    public static readonly SoundClip Gather = new(0.55f, 0.1f, synth =>
        synth.Scatter(14, 0.42f, () => Wood(synth, synth.Between(450, 950))));

    static readonly SoundClip[] s_landings =
    [
        .. "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6".Split(' ').Select(note => new SoundClip(0.7f, 0.13f, synth =>
        {
            Clack(synth);
            synth.Mallet(Synth.Note(note)).At(Arrival);
        })),
    ];

    /// <summary>A slide that brings a tile home. The note climbs with the share of tiles that are.</summary>
    public static SoundClip Landing(float share) => s_landings[(int)(share * (s_landings.Length - 1))];

    static void Clack(Synth synth)
    {
        synth.Noise().Band(1.5f, 700, 1200).LowPass(2400).For(Arrival).Fade(0.02f, 0.03f).Gain(0.3f);
        Wood(synth, 540).At(Arrival);
        synth.Snap(1700).At(Arrival).Gain(0.6f);
    }

    static Voice Wood(Synth synth, float pitch) => synth.Sine(pitch).Overtone(2.7f, 0.4f).Decay(0.014f);
}
