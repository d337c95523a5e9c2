/*
 * Tests single widgets and helpers on a bare bench, with no level around them. Most tests build
 * the nodes they need under bench.Root, advance the bench by frames or seconds, and compare exact
 * values. The last two call static helpers directly and need no time to pass.
 */
using Morlo;
using Quovanel.Tests.Engine;

namespace Quovanel.Tests.Game;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// One particle that lives 0.2 seconds, so an effect is over well within the half second
    /// between rounds.
    /// </summary>
    static readonly Template<Particles> Puff = new(node => node.Add(new Particles { Burst = 1, Lifetime = (0.2f, 0.2f) }));

    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_star_bar_counts_up_lights_its_stars_and_drops_at_once()
    {
        var score = new IntVariable();
        var track = bench.Root.Group().Sized(10, 1);
        var bar = track.Add(new UIStarBar
        {
            m_starRect = [.. Enumerable.Range(0, 3).Select(_ => track.Picture(Icons.Star).Node)],
            m_starOnSprite = Icons.Star["on"],
            m_starOffSprite = Icons.Star["off"],
            m_fillImage = track.Patch(Palette.Yellow).Filling(),
            m_valueVariable = score,
        });
        bar.SetStarValue(20, 80);
        bench.Step();

        score.SetValue(100);
        // Each frame adds a tenth of what is missing, with the fraction dropped: at 34 the gap is
        // 66, which adds 6 and gives 40.
        int[] expected = [10, 19, 27, 34, 40, 46, 51];
        foreach (var value in expected)
        {
            bench.Step();
            Assert.Equal(value, bar.m_value);
        }
        Assert.Equal(1, bar.GetStarCount());
        // The track runs from -5 to 5 and is full at 80. The first star stands at 20 / 80 of it,
        // -5 + 2.5 = -2.5, and the others at its right end.
        Assert.Equal([-2.5f, 5, 5], bar.m_starRect.Select(star => star.Position.X));
        bench.Pass(1);
        // The score of 100 is more than the bar can show, so the fill stops at the track's width
        // of 10.
        Assert.Equal((100, 3, 10f), (bar.m_value, bar.GetStarCount(), bar.m_fillImage.Node.Size.X));

        // A falling score is not counted down: one frame takes the bar from 100 to 8, below the
        // first star.
        score.SetValue(8);
        bench.Step();
        Assert.Equal((8, 0, 0f), (bar.m_value, bar.GetStarCount(), bar.m_fillImage.Node.Size.X));
    }

    [Fact]
    public void Finished_effects_are_used_again_and_tap_markers_remove_themselves()
    {
        var effects = bench.Root.Group().Add(new RecyclableParticle { m_particlePrefab = Puff });
        var dot = NQ_ClickedDot.Template.Copy(bench.Root);
        dot.Show();
        for (var round = 0; round < 3; round++)
        {
            effects.ShowEffectAt(Vector2.Zero);
            effects.ShowEffectAt(Vector2.One);
            bench.Step(5);
            // The marker outlives five frames in the first round and is gone by the second.
            Assert.Equal(round == 0, dot.Exists());
            bench.Pass(0.5f);
        }
        // Six effects were shown, but each round's two had ended before the next, so two nodes
        // served them all.
        Assert.Equal(2, effects.Node.Children.Count);
    }

    [Fact]
    public void A_playable_panel_shown_twice_plays_once_and_switches_off_after_hiding()
    {
        var node = bench.Root.Group().Hidden();
        var panel = node.Add(new UIPlayablePanel
        {
            m_openPlayableAsset = new Clip(1).Fade(node, (0, 0), (1, 1)),
            m_closePlayableAsset = new Clip(1).Fade(node, (0, 1), (1, 0)),
        });
        panel.Show();
        bench.Pass(0.6f);
        // The second Show falls in the middle of the one-second clip. At 0.6 + 0.5 = 1.1 seconds
        // it is complete; had it started again, the opacity would be only half way.
        panel.Show();
        bench.Pass(0.5f);
        Assert.Equal((true, 1f), (panel.m_isAnimationCompleted, node.Opacity));

        panel.Hide();
        bench.Pass(0.9f);
        // The node must stay active until the closing clip has run its full second, or the fade
        // would be cut off.
        Assert.True(node.IsActive);
        bench.Pass(0.2f);
        Assert.False(node.IsActive);
    }

    [Fact]
    public void The_clock_points_its_hands_and_runs_backwards()
    {
        var (hour, minute) = (bench.Root.Group(), bench.Root.Group());
        var clock = bench.Root.Add(new Morlo.DecorNS.Clock { m_hourTransform = hour, m_minuteTransform = minute });
        clock.SetTime(new DateTime(2030, 1, 1, 15, 30, 0));
        clock.UpdateRotation();
        // Angles grow anticlockwise from three o'clock. At 15:30 the hour hand is 105 degrees past
        // twelve, 90 - 105 = -15 or 345, and the minute hand 180 past, 90 - 180 = -90 or 270.
        Assert.Equal((345f, 270f), (hour.Angle, minute.Angle));
        bench.Step(6);
        // Six frames add 30 degrees anticlockwise, which is five minutes back.
        Assert.Equal(300, minute.Angle, 0.2f);
    }

    [Fact]
    public void A_line_spans_its_ends_less_the_offsets_under_a_scaled_and_turned_parent()
    {
        var line = bench.Root.Group().Scaled(2).Turned(30).Group().Sized(1, 0.1f).Add(new LineSpriteRenderer
        {
            m_startTransform = bench.Root.Group().At(1, 0),
            m_endTransform = bench.Root.Group().At(1, 4),
            m_startOffset = 1,
        });
        bench.Step();
        // The start offset moves the lower end from 0 to 1. The parent's turn and scale must not
        // affect direction or length, but the thickness does double from 0.1 to 0.2, hence 0.9 to
        // 1.1.
        Assert.Equal(0, Vector2.Distance(line.Node.Bounds.Min, new Vector2(0.9f, 1)), 1e-4f);
        Assert.Equal(0, Vector2.Distance(line.Node.Bounds.Max, new Vector2(1.1f, 4)), 1e-4f);
    }

    /// <summary>
    /// The gap is the share of the unit box that must stay inside the 10 by 10 view. With 1 it
    /// stops at 0 and 10 - 1 = 9; with 0.25 it may hang out by 0.75 on either side.
    /// </summary>
    [Theory]
    [InlineData(-5, 20, 1, 0, 9)]
    [InlineData(3, 4, 1, 3, 4)]
    [InlineData(-5, 20, 0.25f, -0.75f, 9.75f)]
    public void A_drag_is_cut_short_at_the_edge_of_the_view(float x, float y, float gap, float wantedX, float wantedY)
    {
        var delta = new Vector2(x, y);
        var view = new Box(Vector2.Zero, new Vector2(10));
        GameUtility.ClampPointPosition(new Box(Vector2.Zero, Vector2.One), view, ref delta, gap);
        Assert.Equal(new Vector2(wantedX, wantedY), delta);
    }

    [Fact]
    public void A_pooled_list_comes_back_empty_and_is_never_lent_twice()
    {
        var list = ListPool<WidgetTests>.Get();
        list.Add(this);
        ListPool<WidgetTests>.Release(list);
        // Releasing the same list twice must store it once, or the two calls of Get below would
        // hand one list to two owners.
        ListPool<WidgetTests>.Release(list);

        Assert.Same(list, ListPool<WidgetTests>.Get());
        Assert.Empty(list);
        Assert.NotSame(list, ListPool<WidgetTests>.Get());
    }
}
