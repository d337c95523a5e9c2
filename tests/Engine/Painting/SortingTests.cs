/*
 * Checks that the eye and the finger agree on which node is in front. Two overlapping cards are
 * set up on a bench, a test changes their depth, groups, parents or masks, and AssertOnTop
 * compares both the hit node and the painted pixel with the expected card. xUnit builds a new
 * instance for every case, so changes to one pair of cards do not reach the next.
 */
using SkiaSharp;

namespace Quovanel.Tests.Engine;

public sealed class SortingTests : IDisposable
{
    readonly Bench bench = new();
    readonly Node red;
    readonly Node blue;

    /// <summary>
    /// Red is created first, so blue, the later sibling, starts on top.
    /// </summary>
    public SortingTests() => (red, blue) = (Card(0xff0000), Card(0x0000ff));

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Layer_beats_order_beats_depth_beats_hierarchy_for_eye_and_finger_alike()
    {
        AssertOnTop(blue);
        // A larger Z lies farther back, so this undoes blue's lead as the later sibling.
        blue.Z = 1;
        AssertOnTop(red);
        blue.Ordered(1);
        AssertOnTop(blue);
        // The layer decides before the order is looked at: red wins with -5 against blue's 1.
        red.Add(new SortingGroup { Layer = SortingLayer.Foreground, Order = -5 });
        AssertOnTop(red);
    }

    [Fact]
    public void Every_change_of_the_hierarchy_shows()
    {
        AssertOnTop(blue);
        red.BringToFront();
        AssertOnTop(red);
        blue.SetParent(red);
        AssertOnTop(blue);
        blue.Hide();
        AssertOnTop(red);
    }

    [Fact]
    public void Within_a_group_depth_does_not_count()
    {
        bench.Root.Ordered(0);
        blue.Z = 1;
        AssertOnTop(blue);
    }

    [Fact]
    public void Along_the_cameras_sort_axis_the_lower_group_is_in_front_until_depth_outweighs_it()
    {
        // Sorts by y + z, smaller in front: red's -1 beats blue's 0, then blue's -1.5 beats -1,
        // then red's -1.6 beats -1.5.
        bench.Root.Add(new Camera { SortAxis = new Vector3(0, 1, 1) });
        red.Ordered(0).Position = new Vector2(0, -1);
        blue.Ordered(0);
        AssertOnTop(red);
        blue.Z = -1.5f;
        AssertOnTop(blue);
        red.Position = new Vector2(0, -1.6f);
        AssertOnTop(red);
    }

    [Fact]
    public void A_crowd_that_walks_past_each_other_is_drawn_as_sorting_afresh_would_draw_it()
    {
        bench.Root.Add(new Camera { SortAxis = new Vector3(0, 1, 1) });
        var random = new Random(16);
        var walkers = Enumerable.Range(0, 30).Select(i => i % 3 == 0
            ? bench.Root.Child().Sized(1, 1).Add(new Plate()).Node
            : bench.Root.Child().Ordered(i % 2).With(new Plate()).Child().Sized(1, 1).With(new Plate()).Parent!).ToList();
        for (var round = 0; round < 40; round++)
        {
            // Mostly a few steps; now and then all of them anywhere, and twice no move at all.
            var isScattered = round % 10 == 9;
            foreach (var walker in walkers.Where(_ => isScattered || random.Next(4) == 0))
                walker.Position = isScattered || round % 10 == 5 ? new Vector2(0, random.Next(-20, 20) / 4f)
                    : walker.Position + new Vector2(0, random.Next(-2, 3) / 4f);
            // Taken before Changes.Note(), so the order reached step by step is held against the
            // one read after it.
            var order = DrawList.Current.ToArray().Select(entry => entry.Component).ToList();
            Changes.Note();
            Assert.Equal(DrawList.Current.ToArray().Select(entry => entry.Component), order);
        }
    }

    [Fact]
    public void Fingers_pass_through_what_is_switched_off_for_them()
    {
        blue.IgnoresTouches = true;
        Assert.Equal(red, HitAt(0, 0));
        bench.Root.Add<Raycaster>().Enabled = false;
        Assert.Null(HitAt(0, 0));
        red.Add<Raycaster>();
        Assert.Equal(red, HitAt(0, 0));
    }

    /// <summary>
    /// With a porthole of radius 1 and a cut-out of ±0.5: (0.8, 0) lies between them, (0.8, 0.8) is
    /// 1.13 from the centre, (0, 0) falls in the cut-out.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0, true)]
    [InlineData(0.8f, 0.8f, false)]
    [InlineData(0, 0, false)]
    [InlineData(1.5f, 0, false)]
    public void Nested_masks_hide_and_shield_the_same_places(float x, float y, bool showsBlue)
    {
        var porthole = bench.Root.Child().Sized(2, 2).With(new Mask { Radius = 1 });
        blue.With(new Mask { Window = bench.Root.Child().Sized(1, 1), IsInverted = true }).SetParent(porthole);
        AssertOnTop(showsBlue ? blue : red, x, y);
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, -1.5f, 1)]
    [InlineData(FillDirection.Upwards, 1, -1.5f)]
    [InlineData(FillDirection.Downwards, -1, 1.5f)]
    [InlineData(FillDirection.Clockwise, 1, 1)]
    public void A_fill_begins_at_its_own_side(FillDirection direction, float x, float y)
    {
        // A quarter of the 4-wide card is a strip of 1: rightwards it covers x from -2 to -1, so
        // -1.5 is blue and the mirrored point shows red.
        var plate = blue.Get<Plate>()!;
        (plate.FillDirection, plate.FillAmount) = (direction, 0.25f);
        Assert.Equal((SKColors.Blue, SKColors.Red), (bench.ColorAt(x, y), bench.ColorAt(-x, -y)));
    }

    static Node? HitAt(float x, float y) => Pointers.HitAt(Screen.ToPixels(new Vector2(x, y)));

    /// <summary>
    /// The name is the colour in six hex digits, which AssertOnTop parses back into the expected
    /// pixel.
    /// </summary>
    Node Card(uint rgb) =>
        bench.Root.Child($"{rgb:x6}").Sized(4, 4).Add(new Plate { Color = Color.Hex(rgb), CatchesTouches = true });

    void AssertOnTop(Node card, float x = 0, float y = 0) =>
        Assert.Equal((card, SKColor.Parse(card.Name)), (HitAt(x, y), bench.ColorAt(x, y)));
}
