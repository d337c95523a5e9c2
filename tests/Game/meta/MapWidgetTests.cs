/*
 * Checks the map's drawer, its rows of stars and the level preview with its two play buttons, all
 * inside a MapExhibit. xUnit creates the class anew for each test case, so each starts with a
 * fresh exhibit, and Dispose ends it. The preview tests open the drawer by its handle first and
 * then ask the exhibit for a level by its one-based number.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

public sealed class MapWidgetTests : IDisposable
{
    readonly MapExhibit exhibit = new();

    Playtester Tester => exhibit.Player;

    UIDrawer Drawer => exhibit.Drawer;

    public void Dispose() => exhibit.Dispose();

    [Fact]
    public void The_drawer_opens_and_closes_by_its_handle_the_background_and_any_drag_that_moves_it()
    {
        // Read while the drawer is still closed. The steps below build on one another, each
        // starting from the state the last one left, so their order matters: the drag of 0.1 opens
        // only because the step before it ended closed.
        var closedY = Drawer.m_contentRect.AnchoredPosition.Y;
        (Action Move, bool IsOpen)[] steps =
        [
            (exhibit.TapHandle, true),
            (exhibit.TapHandle, false),
            (() => Tester.DragBy(Drawer.m_drawerHandler, new Vector2(0, -0.2f)), false),
            (() => Tester.DragBy(Drawer.m_drawerHandler, new Vector2(0, 0.1f)), true),
            (() => Tester.DragBy(Drawer.m_drawerHandler, new Vector2(0, 1)), true),
            (() => Tester.DragBy(Drawer.m_drawerHandler, new Vector2(0, -0.1f)), false),
            (() => Tester.DragBy(Drawer.m_drawerHandler, new Vector2(1, 5)), true),
            (() => Tester.Tap(Screen.View.Center), false),
        ];
        foreach (var (move, isOpen) in steps)
        {
            move();
            // Gives the drawer time to arrive; it ignores input while it moves.
            Tester.Wait(0.4f);
            Assert.Equal(isOpen ? Drawer.m_openPosition : new Vector2(0, closedY), Drawer.m_contentRect.AnchoredPosition);
            Assert.Equal(isOpen, Drawer.m_backgroundButton.Node.IsActive);
            Assert.Equal(isOpen ? "down" : "up", Drawer.m_drawerHandler.Node.Get<Image>()!.Picture!.Look);
        }
    }

    [Fact]
    public void A_moving_drawer_takes_neither_taps_nor_drags()
    {
        // At this speed the drawer is still under way when the second tap and the drag come. Had
        // either counted, it would not end up open.
        Drawer.m_moveSpeed = 100;
        Tester.Tap(Drawer.m_drawerHandler);
        Tester.Tap(Drawer.m_drawerHandler);
        Tester.DragBy(Drawer.m_drawerHandler, new Vector2(0, -0.5f));
        Tester.Wait(4);
        Assert.Equal(UIDrawer.State.Open, Drawer.m_currentState);
        Assert.Equal(Drawer.m_openPosition, Drawer.m_contentRect.AnchoredPosition);
    }

    [Fact]
    public void Stars_stand_evenly_about_the_middle_whatever_was_shown_before()
    {
        var stars = exhibit.Stars[0];
        // One row is reused for all counts, so stars from an earlier count must not linger. After
        // two, a count of 7 still shows two.
        foreach (var (count, shown) in new[] { (3, 3), (1, 1), (2, 2), (7, 2), (0, 0) })
        {
            stars.ShowStar(count);
            var places = stars.Node.GetAllBelow<Image>().Select(star => star.Node.LocalPosition.X).ToList();
            // Distinct places rule out stars on top of each other, and a sum of zero means that
            // they balance about the middle.
            Assert.Equal((shown, shown, 0f), (places.Count, places.Distinct().Count(), places.Sum()));
        }
    }

    [Fact]
    public void The_preview_shows_its_level_closes_in_three_ways_and_plays()
    {
        exhibit.TapHandle();
        Action[] ways = [Tester.Back, () => Tester.Tap("Close"), () => Tester.Tap(Screen.View.PointAt(0.5f, 0.97f))];
        foreach (var close in ways)
        {
            // Each way of closing destroys the panel, so the next one needs a new preview.
            var panel = exhibit.Preview(2);
            Assert.Equal("Level 2", panel.m_levelIndexText.Text);
            Assert.True(panel.m_scrollRect.Node.Contains(Tester.Find("owl").Bounds.Min));
            close();
            Assert.True(Tester.Sees(() => !panel.Exists(), within: 1));
        }

        Tester.Tap(exhibit.Preview(3).m_playButton);
        Tester.WaitUntil(() => NoggleGameManager.instanceExists);
        // Preview 3 is the level with index 2.
        Assert.Equal(2, NoggleContext.s_levelName.index);
    }

    [Fact]
    public void Every_question_of_the_game_fits_the_preview_in_every_language()
    {
        exhibit.TapHandle();
        var preview = exhibit.Preview(1).m_levelPreview!;
        foreach (var language in Localization.Languages)
        {
            // The language is set before ShowLevel, so that each question is laid out in the
            // language being checked.
            Localization.Language = language;
            foreach (var key in Catalogue.Main)
            {
                preview.ShowLevel(new NoggleLevelDef(Catalogue.SceneOf(key)));
                Tester.CheckWords();
            }
        }
    }

    [Theory]
    [InlineData(49, 49, false)]
    [InlineData(50, 0, true)]
    public void The_golden_aim_costs_fifty_keys(int keys, int left, bool starts)
    {
        Player.Instance.m_keyGameItem.SetCount(keys);
        exhibit.TapHandle();
        Tester.Tap(exhibit.Preview(1).m_playWithGoldenAimButton);
        // Waits up to two seconds for a level, so the refusal at 49 keys is no mere delay. The
        // keys are counted afterwards: 49 stay untouched, while 50 are spent to the last.
        Assert.Equal(starts, Tester.Sees(() => NoggleGameManager.instanceExists, within: 2));
        Assert.Equal(left, Player.Instance.m_keyGameItem.GetCount());
    }
}
