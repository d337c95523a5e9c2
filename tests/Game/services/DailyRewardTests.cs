/*
 * Checks when the daily check-in is due, by moving the virtual clock and by storing odd dates.
 */
using Morlo;

namespace Quovanel.Tests.Game;

public sealed class DailyRewardTests : IDisposable
{
    readonly ServiceBench bench = new();

    public DailyRewardTests() => bench.Launch();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void CheckInIsDueAgainAtMidnight()
    {
        Assert.True(DailyRewardHelper.IsCheckInAvailable());
        // From 23:59, 59 seconds lead to 23:59:59 and two more cross midnight, so the date decides
        // and not a span of 24 hours.
        WallClock.Now = ServiceBench.FirstDay.Date.AddDays(1).AddMinutes(-1);
        DailyRewardHelper.SaveLastCheckIn();
        bench.Pass(59);
        Assert.False(DailyRewardHelper.IsCheckInAvailable());
        bench.Pass(2);
        Assert.True(DailyRewardHelper.IsCheckInAvailable());
    }

    /// <summary>
    /// Text, a negative number and two huge ones must all read as no check-in instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    [InlineData("3155378975999999999")]
    public void UnreadableDateCountsAsNever(string stored)
    {
        GameResourceHelper.GetPlayerDataSave().SetValue("lastCheckIn", stored);
        Assert.True(DailyRewardHelper.IsCheckInAvailable());
    }
}
