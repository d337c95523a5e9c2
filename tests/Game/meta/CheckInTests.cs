/*
 * Checks the daily key reward: its cycle of payments, the countdown to midnight, the panel's
 * closing, the video and the offline case. Due launches onto the map with a check-in waiting, Take
 * clicks the panel's button and measures the change in Keys, and Marks turns the row of days into
 * a string. The date comes from the Setup, so a later day is reached by relaunching with another
 * one.
 */
using Morlo;
using Morlo.CheckInNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests;

public class CheckInTests
{
    static readonly MapVisit Due = new() { IsCheckInDue = true };
    static readonly DateTime Monday = new(2026, 3, 16, 12, 0, 0);

    static int Keys => Player.Instance.m_keyGameItem.GetCount();

    [Fact]
    public void It_pays_once_a_day_across_launches_missed_days_and_the_end_of_the_cycle()
    {
        using var player = Due.Launch(new Setup { Now = Monday });
        var paid = new List<int>();

        // Days are counted from Monday, and a repeated number is a second launch on the same day.
        // The cycle pays 1, 1, 2, 2, 3, 3, 5 and starts over; a missed day delays it without
        // resetting it, so day 5 brings the fourth payment and day 32 the first again.
        foreach (var day in (int[])[0, 0, 1, 2, 5, 6, 6, 30, 31, 32])
        {
            player.Relaunch(player.Setup with { Now = Monday.AddDays(day) });
            Due.Arrive(player);
            // With nothing left to take, the panel does not open by itself and has to be called
            // up.
            if (UIPanel.s_activePanelList.Count == 0)
                player.Tap("calendar");
            paid.Add(Take(player));
        }

        Assert.Equal([1, 0, 1, 2, 2, 3, 0, 3, 5, 1], paid);
        Assert.Equal("X------", Marks(player));
    }

    [Fact]
    public void The_countdown_ends_at_midnight_and_the_open_panel_offers_the_next_day()
    {
        using var player = Due.Launch(new Setup { Now = Monday.Date.AddSeconds(-40) });
        Assert.Equal("*------", Marks(player));
        Assert.Equal(1, Take(player));

        var button = player.Find<CheckInGetButton>();
        // The clock starts at 23:59:20, so hours and minutes are zero. At second 23 the text reads
        // 00:00:36.
        Assert.Equal($"00:00:{59 - WallClock.Now.Second:00}", button.m_textTime.Text);
        Assert.Equal(0, Take(player));

        player.WaitUntil(() => button.m_textGet.Node.IsLive, patience: 40);
        Assert.Equal(Monday.Date, WallClock.Now.Date);
        Assert.Equal("X*-----", Marks(player));
        Assert.Equal(1, Take(player));
        Assert.StartsWith("23:59:", button.m_textTime.Text);
    }

    [Fact]
    public void The_panel_stays_while_keys_fly_and_the_dot_goes_once_they_are_taken()
    {
        using var player = Due.Launch();
        var (panel, dot) = (player.Find<CheckInPanel>(), player.Find<CheckInRedDot>().m_dotImage);
        player.Wait(1);
        Assert.True(dot.IsLive);

        player.Tap("Get");
        // Both ways of closing are tried while the keys are in the air, and the panel must still
        // be fully shown.
        player.Back();
        player.Tap(panel.m_closeButton);
        Assert.True(panel.IsShowCompleted());

        player.Wait(2);
        player.Back();
        player.Wait(1);
        Assert.False(panel.Exists() || dot.IsLive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(200)]
    public void Closing_the_window_while_the_keys_fly_pays_them_once(int frames)
    {
        using var player = Due.Launch();
        var before = Keys;
        player.Grab(player.Find("Get"));
        player.Phone.MouseUp(MouseButton.Left);
        // The check-in is spent before the keys have landed. The relaunch then comes 0, 40 or 200
        // frames later, and the count must be one higher in each case, neither lost nor doubled.
        Assert.True(player.Sees(() => !DailyRewardHelper.IsCheckInAvailable(), within: 1));
        player.Step(frames);

        player.Relaunch();
        player.WaitForScene();

        Assert.Equal((before + 1, false), (Keys, DailyRewardHelper.IsCheckInAvailable()));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_video_pays_only_when_watched(bool watches, int reward)
    {
        using var player = Due.Launch();
        var before = Keys;

        player.Tap("Video");
        // Six seconds let the video run to its end; after one second the dismissal cuts it short.
        player.Wait(watches ? 6 : 1);
        player.Dismiss();
        player.Wait(7);

        Assert.Equal(before + reward, Keys);
    }

    [Fact]
    public void Without_a_video_it_does_not_open_by_itself_but_still_pays()
    {
        using var player = Due.Launch(new Setup { Offline = true });
        Assert.Empty(UIPanel.s_activePanelList);
        Assert.False(player.Find<CheckInRedDot>().m_dotImage.IsLive);

        player.Tap("calendar");
        Assert.Equal(1, Take(player));
    }

    /// <returns>The keys that a burst of clicks on the button brings.</returns>
    static int Take(Playtester player)
    {
        var before = Keys;
        // Four clicks must pay like one, and the wait lets the keys land before they are counted.
        // Zero means that nothing was due.
        player.TapQuickly(player.WaitForPanel<CheckInPanel>().m_getButton, 4);
        player.Wait(3);
        return Keys - before;
    }

    /// <summary>
    /// X is a day taken, - a day with a white background, * the day on offer. X*----- reads as one
    /// taken, the second on offer and five to come.
    /// </summary>
    static string Marks(Playtester player) => string.Concat(player.Find<CheckInPanel>().m_rewardViews.Select(view =>
        view.m_checkedGameObject.IsLive ? 'X' : view.m_backgroundImage.Color == Palette.White ? '-' : '*'));
}
