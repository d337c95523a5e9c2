/*
 * Renders a looping tune from a table of bars, each a chord and a melody written as text. For
 * every bar Accompany lays down bass, held chord and picking, and Sing places the melody over
 * them. Both place notes through TimeOf, so they share the same swing. The table's length sets the
 * clip's length, so adding a bar lengthens the loop.
 */
namespace Morlo;

/// <summary>The background tune: thirty-two unhurried bars in C major.</summary>
[Lasting]
public static class Music
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 seconds and a bar 2.5, so thirty-two bars make 80
    /// seconds.
    /// </summary>
    const float Beat = 60f / 96, Bar = 4 * Beat;

    /// <summary>How much of a beat the first of its two eighths takes; a little over half gives a lilt.</summary>
    const float Swing = 0.56f;

    // A chord is its bass note, its second bass note, then three notes that move as little as they can from chord to chord.
    const string C = "C3 G2 G3 C4 E4", C7 = "C3 G2 Bb3 C4 E4", Dm = "D3 A2 A3 D4 F4", Em = "E3 B2 G3 B3 E4";
    const string F = "F2 C3 A3 C4 F4", Fm = "F2 C3 Ab3 C4 F4", G = "G2 D3 G3 B3 D4", G7 = "G2 D3 B3 D4 F4";
    const string Am = "A2 E3 A3 C4 E4";

    // The melody is in eighths: a dash holds the note before it and a dot is a rest.
    static readonly (string Chord, string Melody)[] s_bars =
    [
        (C, "E5 - G5 - E5 D5 C5 -"), (Am, "A4 - C5 D5 E5 - - -"), (F, "F5 - E5 - C5 - A4 C5"), (G, "D5 - - - . . G4 A4"),
        (Em, "B4 - D5 - G5 - E5 D5"), (Am, "C5 - E5 - A5 - G5 E5"), (Dm, "F5 - E5 - D5 - A4 C5"), (G, "D5 - - - - - . ."),

        (C, "E5 - G5 - E5 D5 C5 -"), (Am, "A4 - C5 D5 E5 - - -"), (F, "F5 - E5 - C5 - A4 C5"), (G, "D5 - - - . . E5 F5"),
        (Em, "G5 - B5 - G5 - E5 -"), (Am, "A5 - G5 E5 C5 - E5 -"), (G7, "D5 - F5 - D5 - B4 -"), (C, "C5 - - - - - . ."),

        (F, "A4 - - C5 F5 - - -"), (G, "G5 - F5 - D5 - - -"), (Em, "G4 - - B4 E5 - - -"), (Am, "E5 - D5 - C5 - - ."),
        (Dm, "F4 - A4 - D5 - E5 F5"), (Em, "G5 - - - E5 - - ."), (F, "A5 - G5 - F5 - C5 -"), (G, "D5 - - - B4 - . ."),

        (C, "E5 - G5 - E5 D5 C5 -"), (C7, "G5 - - - E5 - - -"), (F, "A5 - G5 - F5 - C5 -"), (Fm, "Ab4 - C5 - F5 - - -"),
        (Em, "E5 - - - G4 - B4 -"), (Am, "C5 - - - E5 - - -"), (Dm, "D5 - - - A4 - C5 -"), (G7, "B4 - - - . . . ."),
    ];

    /// <summary>
    /// Must stay below the table: static fields are initialized in the order of the text, and this
    /// one reads the table's length at once.
    /// </summary>
    public static readonly SoundClip Loop = new(s_bars.Length * Bar, loudness: 0.085f, synth =>
    {
        synth.Seamless().Reverb(0.22f);
        foreach (var (index, (chord, melody)) in s_bars.Index())
        {
            // Counted from zero, so the flute sings the third group of eight bars and the chime
            // the rest.
            var isBridge = index is >= 16 and < 24;
            // The fuller picking and the noise ticks start with the ninth bar and stop before the
            // last four, so the tune thins out ahead of its repeat.
            Accompany(synth, index * Bar, [.. chord.Split(' ').Select(Synth.Note)], isBusy: index is >= 8 and < 28);
            Sing(synth, index * Bar, melody.Split(' '), isBridge ? Flute : Chime);
        }
    });

    static void Accompany(Synth synth, float start, float[] chord, bool isBusy)
    {
        Bass(synth, chord[0]).At(start);
        Bass(synth, chord[1]).At(start + 2 * Beat).Gain(0.75f);
        // The three upper notes last 0.3 seconds beyond the bar, so their fades overlap with the
        // next chord.
        foreach (var pitch in chord[2..])
            synth.Sine(pitch).Overtone(2.003f, 0.25f).At(start).For(Bar + 0.3f).Fade(0.7f, 0.7f).Gain(0.06f);

        (int Eighth, int Note)[] picking = isBusy ? [(1, 2), (2, 3), (3, 4), (5, 3), (6, 4), (7, 3)] : [(2, 3), (3, 4), (6, 3)];
        // Each pair is an eighth of the bar and an index into the chord, where 2 to 4 are the
        // upper notes. The random gain keeps repeats from sounding mechanical.
        foreach (var (eighth, note) in picking)
            synth.Mallet(chord[note]).At(start + TimeOf(eighth)).Decay(0.26f).Gain(synth.Between(0.24f, 0.32f));

        // Ticks fall on eighths 2 and 6, the second and fourth beats.
        for (var eighth = 2; isBusy && eighth < 8; eighth += 4)
            synth.Noise().Band(1.5f, 5000).At(start + TimeOf(eighth)).Fade(0.015f, 0.02f).Decay(0.03f).Gain(0.06f);
    }

    static void Sing(Synth synth, float start, string[] eighths, Func<Synth, float, float, Voice> instrument)
    {
        foreach (var (eighth, note) in eighths.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            // Counts the dashes that follow: "E5 - G5" gives the first note an end of 0 + 1 + 1 =
            // 2, one full beat. Only this bar is searched, so a note cannot be held into the next.
            var end = eighth + 1 + eighths.Skip(eighth + 1).TakeWhile(next => next == "-").Count();
            // Notes between the beats are played at 0.8 of the strength, which brings out the
            // pulse.
            instrument(synth, Synth.Note(note), TimeOf(end) - TimeOf(eighth))
                .At(start + TimeOf(eighth))
                .Gain(synth.Between(0.9f, 1) * (eighth % 2 == 0 ? 1 : 0.8f));
        }
    }

    static Voice Bass(Synth synth, float pitch) =>
        synth.Sine(pitch).Overtone(2, 0.45f).Overtone(3, 0.15f).For(2 * Beat).Fade(0.012f, 0.15f).Decay(0.6f).Gain(0.5f);

    static Voice Chime(Synth synth, float pitch, float seconds) =>
        synth.Mallet(pitch).For(seconds + 0.4f).Fade(0.005f, 0.4f).Decay(0.5f).Gain(0.62f);

    static Voice Flute(Synth synth, float pitch, float seconds) =>
        synth.Sine(pitch).Overtone(2, 0.14f).Overtone(3, 0.05f).Vibrato(5, 0.003f)
            .For(seconds + 0.08f).Fade(0.07f, 0.16f).Decay(2.5f).Gain(0.36f);

    /// <summary>
    /// Whole beats stay even and only the odd eighth is delayed: eighth 3 falls at (1 + 0.56) *
    /// 0.625 = 0.975 seconds. Eighth 8 gives exactly one bar.
    /// </summary>
    static float TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * Beat;
}
