namespace Quovanel.Playtest;

/// <summary>The map at its start, middle and end, a short one, and then a long one land by land.</summary>
public sealed class MapTour : Tour
{
    protected override void Walk()
    {
        Show("map-start", new MapVisit(Levels: 105));
        Show("map-middle", new MapVisit(Levels: 105, Won: 53) { Favourites = [50, 52] });
        Show("map-end", new MapVisit(Levels: 105, Won: 104));
        Show("map-short", new MapVisit(Levels: 14, Won: 10) { Favourites = [9] });

        using var player = new MapVisit(Levels: 200, Won: 150).Launch(Setup);
        player.Wheel(Vector2.Zero, -200);
        for (var page = 1; page == 1 || player.Find<ScrollView>().VerticalPosition < 0.999f; page++)
        {
            player.Wheel(Vector2.Zero, page == 1 ? 2 : 8);
            Shoot(player, $"map-long-{page:00}");
        }
    }

    void Show(string name, MapVisit visit)
    {
        using var player = visit.Launch(Setup);
        player.Wait(3);
        Shoot(player, name);
    }
}
