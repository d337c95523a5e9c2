/*
 * Tests small widgets where they stand in a running scene, by playing it as a user would. A
 * WidgetExhibit holds the pictures, tips, snow, clock and level list, and a SortingExhibit holds a
 * canvas with a card, a cat and a masked window. Each test makes its own exhibit, acts through its
 * Player, and reads the components found by node name.
 */
using Morlo;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

public sealed class PlacedWidgetTests
{
    [Fact]
    public void Pictures_and_tips_are_dealt_anew_each_time_they_are_shown()
    {
        using var exhibit = new WidgetExhibit();
        var player = exhibit.Player;
        var seen = new HashSet<string>();
        // The set gathers what four widgets show over 25 deals. It reaches 4 * 3 = 12 only if each
        // of the three choices of each widget turns up at least once and no two widgets share a
        // name or text.
        for (var deal = 0; deal < 25; deal++)
        {
            player.Tap("restart");
            seen.UnionWith([PictureOn("Fruit"), PictureOn("Icon"), TextOn("Tip"), TextOn("Headed tip")]);
        }

        Assert.Equal(4 * 3, seen.Count);
        Assert.Contains("<b><size=53>Tips</size></b>: Read the question twice.", seen);

        string PictureOn(string name) => player.Find(name).Get<Image>()!.Picture!.Name;
        string TextOn(string name) => player.Find(name).Get<Label>()!.Text;
    }

    [Fact]
    public void Snow_slows_while_the_view_races_and_switches_off_when_it_has_all_fallen()
    {
        using var exhibit = new WidgetExhibit();
        var player = exhibit.Player;
        var snow = player.Find("Snow").Get<Particles>()!;
        var view = player.Find("Parade").Bounds;
        // The finger carries the view across most of its width and is not lifted. The snow drops
        // to a quarter of its pace or less, and is back at 1 two seconds later.
        player.Grab(view.PointAt(0.9f, 0.5f));
        player.Carry(view.PointAt(0.1f, 0.5f));
        Assert.InRange(snow.Pace, 0.1f, 0.25f);
        player.Wait(2);
        Assert.Equal(1, snow.Pace, 0.01f);
        // Stop does not switch the node off at once: that happens within five seconds, when the
        // last flakes are gone.
        snow.Stop();
        Assert.True(player.Sees(() => !snow.Node.IsActive, within: 5));
    }

    [Fact]
    public void In_a_pause_the_clock_stands_while_the_helped_animation_goes_on_and_the_tint_holds()
    {
        using var exhibit = new WidgetExhibit();
        var player = exhibit.Player;
        var (robot, hand) = (player.Find("robot"), player.Find<Morlo.DecorNS.Clock>().m_minuteTransform!);
        var tinted = player.Find("Tinted").Get<Image>()!;
        player.Tap("pause");
        var (lean, time) = (robot.Angle, hand.Angle);
        // The colour is overwritten during the pause, and the widget must put its own back within
        // the wait.
        tinted.Color = Palette.Blue;
        player.Wait(0.4f);
        Assert.NotEqual(lean, robot.Angle, 1f);
        Assert.Equal(time, hand.Angle);
        Assert.Equal(Color.Hex(0xffeb04), tinted.Color);
    }

    [Fact]
    public void The_level_list_opens_by_its_button_and_closes_by_the_cross_or_the_back_key()
    {
        using var exhibit = new WidgetExhibit();
        var player = exhibit.Player;
        // The panel is opened afresh for each way of closing it, and waited for first, so that the
        // close meets a panel that is there.
        foreach (var close in new Action[] { () => player.Tap("Close"), player.Back })
        {
            player.Tap("map");
            var panel = player.WaitForPanel<LevelListPanel>();
            close();
            Assert.True(player.Sees(() => !panel.Exists(), within: 1));
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(300)]
    public void Things_keep_their_side_of_a_canvas_and_the_mask_keeps_to_its_view(int order)
    {
        using var exhibit = new SortingExhibit();
        var player = exhibit.Player;
        exhibit.Canvas.Order = order;
        // Order and position are both changed after the exhibit is built, so the two steps give
        // the followers time to catch up.
        exhibit.Window.Parent!.At(40, 0);
        player.Step(2);
        var cat = player.Find("cat");
        // The card covers the cat's lower part and the cat covers the card higher up. This must
        // hold for both canvas orders, as the cat's group follows at one below the canvas.
        Assert.Equal("Card", HitAt(cat.Bounds.PointAt(0.5f, 0.1f)).Name);
        Assert.Same(cat, HitAt(cat.Bounds.PointAt(0.5f, 0.9f)));
        Assert.Equal((SortingLayer.UI, order - 1), (cat.Get<SortingGroup>()!.Layer, cat.Get<SortingGroup>()!.Order));

        // Where the button lies over the card.
        player.Tap(player.Find("plus").Bounds.PointAt(0.5f, 0.9f));
        Assert.Equal(760, exhibit.Window.Size.X);
        var (view, mask) = (exhibit.Window.Bounds, exhibit.Mask.Node.Bounds);
        Assert.Equal(0, Vector2.Distance(view.Min, mask.Min), 1e-3f);
        // The mask ends 0.02 short of the view in y, and its other corner matches exactly.
        Assert.Equal(0, Vector2.Distance(view.Max - new Vector2(0, 0.02f), mask.Max), 1e-3f);

        static Node HitAt(Vector2 world) => Pointers.HitAt(Screen.ToPixels(world))!;
    }

    [Fact]
    public void The_development_readouts_tell_the_scale_and_the_place_on_a_grid()
    {
        using var exhibit = new SortingExhibit(new Setup { Screen = ScreenShape.Standard with { Width = 1620, Height = 2880 } });
        var probe = exhibit.Canvas.Group().With(new CellGrid { CellSize = new Vector2(2, 4) })
            .Add(new TestGrid { m_valueX = 3, m_valueY = -1 });
        exhibit.Player.Step(2);
        // Values are divided by the cell size: 3 / 2 = 1.5 and -1 / 4 = -0.25.
        Assert.Equal(new Vector2(1.5f, -0.25f), probe.m_out);
        Assert.Equal("scaleFactor: 1.5\nScreen Height: 2880", exhibit.Canvas.Node.GetBelow<Label>()!.Text);
    }
}
