namespace Quovanel.Engine;

/// <summary>Reverberation: four echoes that feed one another and lose their treble on each round.</summary>
sealed class Room
{
    const float Feedback = 0.8f, Brightness = 0.35f;

    /// <summary>Long enough for an echo to die away.</summary>
    const float TailSeconds = 3;

    // Lengths in samples, all prime, so that the echoes never line up into a pitch.
    readonly float[][] echoes = [new float[1259], new float[1721], new float[2267], new float[2879]];
    readonly float[] dulled = new float[4];
    int time;

    public static void Apply(float[] samples, float amount, bool isSeamless)
    {
        var room = new Room();
        if (isSeamless)
        {
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - Synth.SamplesIn(TailSeconds))))
                room.Answer(sample);
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * room.Answer(samples[i]);
    }

    float Answer(float input)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
            sum += dulled[i] = float.Lerp(dulled[i], echoes[i][time % echoes[i].Length], Brightness);

        // Taking half the sum from each spreads an echo over all four without adding energy. The tiny offset keeps a
        // dying echo out of the smallest floats, which processors handle very slowly.
        for (var i = 0; i < echoes.Length; i++)
            echoes[i][time % echoes[i].Length] = (i % 2 == 0 ? input : -input) + Feedback * (dulled[i] - sum / 2) + 1e-12f;
        time++;
        return (dulled[0] + dulled[1] - dulled[2] + dulled[3]) / 2;
    }
}
