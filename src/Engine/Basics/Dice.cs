namespace Quovanel.Engine;

/// <summary>The game's only source of chance, so that a seed replays a run.</summary>
public static class Dice
{
    static Random? random;

    static Random Source => random ??= new Random(0);

    /// <summary>From 0 up to, but not, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    internal static void Seed(int seed) => random = new Random(seed);
}
