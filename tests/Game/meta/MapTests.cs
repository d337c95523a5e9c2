/*
 * Checks the level map in use: what an arrival unlocks and brings into view, which presses start a
 * level, when an advert appears, and how the map scrolls, paints and quits. MapVisit launches a
 * map with a given number of wins; Start, Win and ReturnToMap lead into a level and back, and
 * AssertShows and Describe read the result off the map. Level numbers are zero-based indexes, so
 * twenty wins leave level 20 as the next to play.
 */
using Morlo;
using Morlo.CheckInNS;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Quovanel.Phone;
using Quovanel.Playtest;
using SkiaSharp;
using static Quovanel.Playtest.MapVisit;

namespace Quovanel.Tests;

public class MapTests
{
    const string Map = "LevelSelection";

    /// <summary>
    /// Start expects this scene whatever index it is given, so which level was started has to be
    /// read from NoggleContext.
    /// </summary>
    static string LevelScene => Catalogue.SceneOf(Catalogue.Main[0]);

    // Once more, with the level after the last won one to unlock.
    static void Arrive(Playtester player)
    {
        var manager = LevelManager.Instance;
        // The win is written straight into the status, so the coming arrival has a level to unlock
        // without one being played.
        manager.GetMainLevel(manager.GetLastUnlockLevelIndex(0))!.status.winCount = 1;
        UILoading.Instance.Show();
        Scenes.Load(Map);
    }

    // The first interstitial of a run is ready three minutes in. Closed just before, the daily gift brings none, and the
    // map's own comes a moment later, when the player may already be pressing a level.
    [Fact]
    public void A_level_pressed_as_the_maps_advert_comes_up_starts_once_the_advert_is_closed()
    {
        using var player = new MapVisit(Won: 1).Launch();
        Arrive(player);
        player.WaitForScene(Map);
        // Yesterday's date makes the gift due again for the second arrival.
        GameResourceHelper.GetPlayerDataSave().SetDate("lastCheckIn", WallClock.Now.AddDays(-1));
        player.Wait(170);
        Arrive(player);
        var gift = player.WaitForPanel<CheckInPanel>();
        // Clock.Frame counts the frames already run, so the step ends 13 frames short of three
        // minutes however long the part before took. At 60 frames a second that is frame 10787.
        player.Step(3 * 60 * Clock.FramesPerSecond - 13 - Clock.Frame);

        player.TapQuickly(gift.m_closeButton, 1);
        // The button can be pressed only once nothing covers it, so the hit under its centre is
        // checked as well as the missing sheet.
        Assert.True(player.Sees(() => player.Phone.Sheet == null
            && Pointers.HitAt(Screen.ToPixels(ButtonOf(1).Node.Center))?.IsAtOrBelow(ButtonOf(1).Node) == true, within: 1));
        player.Grab(ButtonOf(1));
        player.Wait(0.1f);
        // The finger is down before the advert is there, and the advert is up by the time it
        // lifts. The press must survive that and start the level after the dismissal.
        Assert.Null(player.Phone.Sheet);
        player.LetGo();
        Assert.Equal(SheetKind.Interstitial, player.Phone.Sheet?.Kind);
        player.Dismiss();
        player.WaitForScene(LevelScene);
    }

    [Fact]
    public void After_a_win_the_map_has_the_next_level_unlocked_and_in_view_and_starts_it()
    {
        using var player = new MapVisit(Won: 20).Launch();
        Start(player, 20);
        player.Tap(Win(player).m_buttonNext);
        player.Wait(1);
        player.Dismiss();
        // The next button has led into another level, and ReturnToMap starts from there.
        ReturnToMap(player);

        AssertShows(player, focused: 21, lastUnlocked: 21);
        Start(player, 21);
    }

    [Fact]
    public void The_map_itself_unlocks_what_a_player_who_quit_on_the_win_panel_has_earned()
    {
        using var player = new MapVisit(Won: 20).Launch();
        Start(player, 20);
        Win(player);
        // The next button is never pressed, so only the saved win can tell the map to unlock level
        // 21.
        player.Relaunch();
        new MapVisit().Arrive(player);

        AssertShows(player, focused: 21, lastUnlocked: 21);
        Start(player, 21);
    }

    [Fact]
    public void Only_the_second_unlocking_arrival_of_a_run_brings_an_advert()
    {
        using var player = new MapVisit(Won: 20).Launch();
        // Takes the run past the three minutes, so that from here on only the number of arrivals
        // decides about the advert.
        player.Wait(200);

        for (var arrival = 0; arrival < 2; arrival++)
        {
            Start(player, 20 + arrival);
            LevelManager.Instance.GetMainLevel(20 + arrival)!.status.winCount++;
            ReturnToMap(player);
            // No call is expected after the first arrival and one after the second, which is just
            // the loop's index.
            Assert.Equal(arrival, player.Phone.CountOfCalls("showInterstitial"));
        }
    }

    [Fact]
    public void After_a_replay_the_map_shows_that_level_and_unlocks_nothing()
    {
        using var player = new MapVisit(Won: 20).Launch();
        player.Wheel(Vector2.Zero, -6);
        Start(player, 13);
        ReturnToMap(player);

        AssertShows(player, focused: 13, lastUnlocked: 20);
    }

    [Fact]
    public void A_locked_button_or_a_drag_starts_nothing_and_a_double_click_starts_one_level()
    {
        using var player = new MapVisit(Won: 8).Launch();
        var loads = 0;
        // Subscribed after the launch, so the map's own loading is not counted.
        Scenes.ActiveChanged += () => loads++;

        player.Tap(ButtonOf(9));
        player.DragBy(ButtonOf(8), new Vector2(0, 0.5f));
        player.Wait(2);
        Assert.Equal(0, loads);

        // The pixel is fixed before the first click, so the second goes to the same spot on the
        // screen. By then the overlay must take it, or the level would start twice.
        var pixel = Screen.ToPixels(ButtonOf(8).Position);
        player.TapQuickly(Screen.ToWorld(pixel), 1);
        player.Grab(Screen.ToWorld(pixel));
        Assert.Equal(SortingLayer.Overlay, Input.Touches[0].TargetLayer);
        player.LetGo();
        player.WaitForScene(LevelScene);
        Assert.Equal((1, 8), (loads, NoggleContext.s_levelName.index));
    }

    [Fact]
    public void Buttons_show_their_state_and_the_path_is_coloured_as_far_as_the_last_unlocked()
    {
        using var player = new MapVisit(Levels: 41, Won: 10) { Favourites = [8] }.Launch();

        // The labels are one-based: the favourite at index 8 shows 9, and the last unlocked, index
        // 10, shows 11.
        Assert.Equal(["won 9 star", "won 10", "open 11 unsolved", "locked"], Enumerable.Range(8, 4).Select(Describe));
        using var image = player.Look();
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal([true, true, false, false], Enumerable.Range(8, 4).Select(IsColouredAfter));

        bool IsColouredAfter(int level)
        {
            // A stretch spans four levels, and the half aims midway between two buttons. Level 9
            // gives stretch 2 and (1 + 0.5) / 4 = 0.375 along it.
            var between = new MapLayout(41).StretchFrom(level / 4).PointAlong((level % 4 + 0.5f) / 4);
            // The picture has half the screen's resolution, and its rows count from the top while
            // screen pixels count from the bottom, hence the division and the flipped Y.
            var pixel = Screen.ToPixels(World.Instance.Node.ToWorld(between)) / 2;
            return pixels.GetPixel((int)pixel.X, pixels.Height - (int)pixel.Y).Blue < 128;
        }
    }

    [Fact]
    public void The_last_level_shows_a_clock_and_winning_it_unlocks_nothing()
    {
        using var player = new MapVisit(Levels: 14, Won: 14).Launch();

        Assert.Equal("won clock", Describe(13));
        // With all 14 won, the last unlocked index stays at 13, as there is no level 14.
        Assert.Equal(13, LevelManager.Instance.GetLastUnlockLevelIndex(0));
    }

    [Fact]
    public void The_whole_map_scrolls_by_with_a_screenful_of_objects()
    {
        using var player = new MapVisit(Levels: 200, Won: 3).Launch();
        var seen = new HashSet<int>();
        // Buttons are gathered on each step, because only a screenful exists at a time and no
        // single moment shows all 200.
        player.Stepped += () => seen.UnionWith(Scenes.FindAll<WorldLevelItemUI>()
            .Where(button => button.IsRendererVisible()).Select(button => button.m_mainLevelIndex));

        player.Grab(new Vector2(0, 3));
        player.Carry(new Vector2(0, -3), 0.2f);
        player.LetGo();
        var released = World.Instance.Position.Y;
        player.Wait(1);
        // The map must glide on by more than one unit after the finger has left it.
        Assert.True(World.Instance.Position.Y < released - 1);
        player.Wheel(Vector2.Zero, 160);

        Assert.Equal(Enumerable.Range(0, 200), seen.Order());
        // Inactive items count too, so hidden leftovers cannot pile up unnoticed.
        Assert.InRange(World.Instance.Node.GetAllBelow<WorldItemUI>(includeInactive: true).Count, 1, 22);
    }

    [Fact]
    public void A_map_at_rest_is_not_painted_again_even_with_an_item_on_its_very_edge()
    {
        using var player = new MapVisit().Launch();
        World.Instance.At(0, -World.Instance.m_backgroundItems[0].bounds.Max.Y);
        player.Wait(4);
        // Painting once settles what is outstanding; after that, two idle seconds must not ask for
        // another paint.
        player.Look().Dispose();
        player.Wait(2);

        Assert.False(player.Phone.Runtime.NeedsPaint);
    }

    [Fact]
    public void Escape_asks_before_quitting()
    {
        using var player = new MapVisit().Launch();

        player.Back();
        player.Wait(0.5f);
        Assert.Equal(SheetKind.Exit, player.Phone.Sheet?.Kind);
        player.Dismiss();

        Assert.False(player.Phone.HasExited);
        Start(player, 0);
    }

    [Fact]
    public void The_HUD_keeps_below_a_notch()
    {
        var screen = ScreenShape.Standard with { Height = 2340, Notch = 110 };
        using var player = new MapVisit().Launch(new Setup { Screen = screen });

        // The screen is 2340 high and the notch takes 110, so the button's upper edge belongs at
        // 2230, counted from the bottom.
        Assert.Equal(2230, Screen.ToPixels(player.Find("settings").Bounds).Max.Y, tolerance: 1);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 6)]
    public void Random_input_neither_faults_nor_leaves_the_map_stuck(int seed, int won)
    {
        // The same seed feeds the game and the monkey, so that a failing run can be repeated.
        using var player = new MapVisit(Won: won) { IsCheckInDue = true, IsHintDue = true }.Launch(new Setup { Seed = seed });
        var monkey = new Monkey(player, seed);

        monkey.Play(40, () => Scenes.Active.Name == Map);
        monkey.CheckNotStuck();
    }

    /// <summary>
    /// Joins the look of the first image, the label texts and the names of the remaining images, as
    /// in "won 9 star". A button without labels gives just its pictures.
    /// </summary>
    static string Describe(int level)
    {
        var button = ButtonOf(level).Node;
        var images = button.GetAllBelow<Image>();
        return string.Join(' ', button.GetAllBelow<Label>().Select(label => label.Text)
            .Prepend(images[0].Picture!.Look).Concat(images.Skip(1).Select(image => image.Picture!.Name)));
    }

    static void AssertShows(Playtester player, int focused, int lastUnlocked)
    {
        Assert.Equal(lastUnlocked, LevelManager.Instance.GetLastUnlockLevelIndex(0));
        // The focused button rests a third of the way up the screen, at pixel 640. The indicator
        // stands on the last unlocked level instead, which after a replay is a different one.
        Assert.Equal(1920 / 3, Screen.ToPixels(ButtonOf(focused).Position).Y, tolerance: 1f);
        var marked = player.Find<LevelIndicator>().Position;
        Assert.True(Vector2.Distance(World.Instance.GetLevelItemWorldPosition(lastUnlocked), marked) < 0.01f);
    }

    static void Start(Playtester player, int level)
    {
        player.Tap(ButtonOf(level));
        player.WaitForScene(LevelScene);
        Assert.Equal(new LevelName(0, level), NoggleContext.s_levelName);
    }

    static NoggleWinPanel Win(Playtester player)
    {
        Walkthrough.Of(Catalogue.Main[0]).Play(player);
        return player.WaitForPanel<NoggleWinPanel>();
    }

    /// <summary>
    /// Must be called with a level open or loading. The pause gives an advert time to appear, and
    /// Dismiss clears it before the map is awaited.
    /// </summary>
    static void ReturnToMap(Playtester player)
    {
        player.WaitForScene(LevelScene);
        player.Tap("map");
        player.Wait(1);
        player.Dismiss();
        player.WaitForScene(Map);
    }
}
