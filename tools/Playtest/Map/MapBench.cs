/*
 * Times scrolling and stillness on a long map. Each line is measured only when the caller asks for
 * it, on a freshly launched map that is disposed before the line is handed over.
 */
namespace Quovanel.Playtest;

/// <summary>A map of two hundred levels: wheeled from foot to summit, dragged, and left alone.</summary>
public sealed class MapBench : IBenchmark
{
    public IEnumerable<string> Measure()
    {
        yield return $"map wheeled: {Measure(0.5f, Climb)}";
        yield return $"map dragged: {Measure(0.5f, Drag)}";
        yield return $"map wheeled at 1080x1920: {Measure(1, Climb)}";
    }

    static string Measure(float scale, Action<Playtester> scroll)
    {
        using var player = new MapVisit(Levels: 200, Won: 199).Launch();
        // Done before the meter exists, so that this wheeling is not measured.
        player.Wheel(Vector2.Zero, -160);
        using var meter = new FrameMeter(player, scale);
        scroll(player);
        // Read before the wait, so that the still frames have no part in it.
        var scrolling = meter.ToString();
        player.Wait(3);
        return $"{scrolling}, {meter.MeasureStill(player)}";
    }

    static void Climb(Playtester player) => player.Wheel(Vector2.Zero, 160);

    static void Drag(Playtester player)
    {
        for (var stroke = 0; stroke < 12; stroke++)
            player.Stroke(0.5f, new Vector2(0, 3), new Vector2(0, -3));
    }
}
