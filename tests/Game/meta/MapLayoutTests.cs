/*
 * Checks the calculations behind the map without a Playtester: where the buttons stand for several
 * level counts, how the lands follow each other, which items a view finds, and from which side the
 * path is entered.
 */
using Morlo;

namespace Quovanel.Tests;

public class MapLayoutTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(14)]
    [InlineData(105)]
    [InlineData(200)]
    public void Buttons_climb_evenly_apart_and_stay_on_the_map_below_the_summit(int levels)
    {
        var layout = new MapLayout(levels);
        var places = Enumerable.Range(0, levels).Select(layout.LevelPosition).ToList();

        Assert.All(places, place => Assert.InRange(place.X, -400, 400));
        // Pairs each button with the next one, so both the climb and the spacing are checked
        // between neighbours.
        Assert.All(places.Zip(places.Skip(1)), pair =>
        {
            Assert.True(pair.Second.Y > pair.First.Y);
            Assert.InRange(Vector2.Distance(pair.First, pair.Second), 220, 320);
        });
        Assert.InRange(layout.Summit.Y - places[^1].Y, 600, 700);
        Assert.True(layout.Size.Y > 1920);
    }

    [Theory]
    [InlineData(14, 3)]
    [InlineData(105, 10)]
    [InlineData(200, 10)]
    public void The_lands_come_in_order_and_no_scene_follows_itself(int levels, int lands)
    {
        var bays = Enumerable.Range(0, new MapLayout(levels).BendCount).ToList();
        var itinerary = new Itinerary(bays.Count);

        // Compares order as well as content: a land that came too early would break the sequence.
        // From 105 to 200 levels the number of lands stays at ten.
        Assert.Equal(Lands.All.Take(lands), bays.Select(itinerary.LandOf).Distinct());
        Assert.All(bays.Skip(1), bay => Assert.NotSame(itinerary.SceneOf(bay - 1), itinerary.SceneOf(bay)));
    }

    [Fact]
    public void The_index_finds_what_a_full_search_finds_once_each()
    {
        var world = new World(new MapLayout(60));
        WorldItem[] items = [.. world.m_backgroundItems, .. world.m_levelitems];
        var index = new WorldItemIndex(items);

        // Each view starts exactly at the upper edge of an item, where the index and the full
        // search could disagree about touching boxes.
        foreach (var bottom in items.Select(item => item.bounds.Max.Y).Append(-3000))
        {
            var view = new Box(new Vector2(-100, bottom), new Vector2(540, bottom + 1920));
            var found = new List<WorldItem>();
            index.Query(view, found);
            // The index may answer in any order, so its finds are sorted by their place in the
            // array. They are not made distinct, so an item found twice fails the test.
            Assert.Equal(items.Where(item => item.bounds.Intersects(view)), found.OrderBy(item => Array.IndexOf(items, item)));
        }
    }

    /// <summary>
    /// A move from 0 to 1 gives 1 and from 0 to -1 gives 0, but a small step at the rim gives the
    /// opposite: 0.95 to 1 gives 0. Without a previous x the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(1f, null, 0)]
    [InlineData(1f, 0f, 1)]
    [InlineData(-1f, 0f, 0)]
    [InlineData(-1f, -0.95f, 1)]
    [InlineData(1f, 0.95f, 0)]
    public void The_path_knows_from_which_side_it_comes(float x, float? previousX, int direction) =>
        Assert.Equal(direction, LevelPathShaderController.GetDirection(x, previousX));
}
