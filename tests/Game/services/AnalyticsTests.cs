/*
 * Checks which events reach the phone and which marks and play times survive in the folder between
 * launches. Tests relaunch the same bench on day 0 or day 1, so only saved data links one run to
 * the next. Events starts empty each time because a launch brings a new phone.
 */
using Morlo;

namespace Quovanel.Tests.Game;

public sealed class AnalyticsTests : IDisposable
{
    readonly ServiceBench bench = new();

    List<string> Events => bench.CallsOf("sendAdjustEvent");

    IEnumerable<string?> FilesIn(string folder) =>
        Directory.GetFiles(bench.PathOf(folder)).Select(Path.GetFileName).Where(name => !name!.EndsWith(".old")).Order();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void EventsAreHeldBackForTheInstallOrForTheDay()
    {
        string SentOn(int day)
        {
            bench.Launch(day: day);
            // "once" is limited for the install and "daily" for the day; "marked" has onlyOnce
            // false and is sent on each call, and the empty name sends nothing.
            foreach (var name in (string[])["once", "once", "daily", "daily", "marked", "marked", ""])
                AdjustTracker.Instance.SendEvent(name, onlyOnce: name != "marked", onlyToday: name != "once");
            // The marks must be on disk before the next Launch, which drops what is only in
            // memory.
            bench.Phone.SetFocus(false);
            Writer.Flush();
            return string.Join(' ', Events);
        }

        Assert.Equal("once daily marked marked", SentOn(day: 0));
        Assert.Equal("marked marked", SentOn(day: 0));
        Assert.True(File.Exists(bench.PathOf("Morlo_adjust/event_17.old")));
        Assert.Equal("daily marked marked", SentOn(day: 1));
        Assert.Equal(["event_18", "event_default"], FilesIn("Morlo_adjust"));
        Assert.False(File.Exists(bench.PathOf("Morlo_adjust/event_17.old")));
    }

    [Fact]
    public void ListsSendOnlyTheEntriesThatMatch()
    {
        bench.Launch();
        var tracker = AdjustTracker.Instance;
        // Only index 0 lies inside the list; -1 and Length fall just outside it.
        foreach (var count in (int[])[-1, 0, tracker.eventData.watchVideo.Length])
            tracker.TrackWatchVideo(count);
        tracker.TrackEnterLevel(3);
        tracker.TrackEnterLevel(4);
        tracker.TrackSingleDayOnlineTime(600);
        tracker.enableTrackEvent = false;
        tracker.TrackPlayerFail();

        Assert.Equal(["videos_0", "enter_level_5", "minutes_1", "minutes_5", "minutes_10"], Events);
    }

    [Fact]
    public void PlayTimeAddsUpOverTheDaysLaunchesAndEachThresholdIsSentOnce()
    {
        List<string> Play(float seconds, int day)
        {
            bench.Launch(app => app.Add<GameOnlineManager>(), day);
            bench.Pass(seconds / 2);
            bench.ChangeScene();
            bench.Pass(seconds / 2);
            bench.Phone.Close();
            return Events;
        }

        Assert.Empty(Play(50, day: 0));

        // This threshold is reached only as the game closes, and its mark must be saved all the same.
        Assert.Equal(["minutes_1"], Play(12, day: 0));
        Assert.Empty(Play(10, day: 0));
        // 50 + 12 + 10 = 72 seconds; launches and scene changes add frames of their own, hence the
        // tolerance.
        Assert.Equal(72, DataSave2.LoadOrCreate("Morlo_Online/17").GetValue("onlineTime_SD", 0f), tolerance: 0.2);

        // The new day counts from zero, so 50 seconds stay below the minute.
        Assert.Empty(Play(50, day: 1));
        Assert.Equal(["18"], FilesIn("Morlo_Online"));
    }
}
