/*
 * Tests two levels that are won through a phone keypad and a row of stars, each after a wrong
 * first try. Each test starts its own Playtester in the level, makes the mistake, waits for it to
 * be cleared and then goes on to win.
 */
using Morlo.NoggleNS;
using Morlo.UINS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class CallAndRateLevelTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("26672690", 8)]
    [InlineData("11111111111111111111111", 21)]
    public void AWrongNumberIsWipedAndTheRightOneCanFollow(string number, int digitsShown)
    {
        using var player = new Playtester(new Setup { Level = "MakeAPhoneCall" });
        player.WaitForScene();
        var display = player.Find<GameLevel_MakeAPhoneCall>().m_phone.m_displayLabel;
        MakeAPhoneCallWalkthrough.Call(player, number);
        // A key pressed while the wrong number is being refused must add nothing. The display also
        // takes 21 digits at most, so the longest number is cut there.
        player.Tap("Key 5");
        Assert.Equal(number[..digitsShown], display.Text);
        player.CheckWords();

        player.Wait(1);
        Walkthrough.Of("MakeAPhoneCall").Play(player);
    }

    [Fact]
    public void AfterAWrongStarRatingWinsButOnlyOnceItsPanelIsClosed()
    {
        using var player = new Playtester(new Setup { Level = "RateTheGame" });
        player.WaitForScene();
        player.Tap("Star 1");
        player.Wait(0.8f);
        Assert.False(player.Find("Star 1").Get<Toggle>()!.IsOn);

        player.Tap("sun");
        player.Wait(0.5f);
        player.CheckWords();
        player.Tap(player.Find<GameLevel_RateTheGame>().m_rate.m_rateButton);
        var panel = player.WaitForPanel<RateRequestPanel>();
        // Three seconds with the panel open must not bring the win: only closing it does.
        Assert.False(player.Sees(() => NoggleGameLevel.Instance.m_disableHudButton, within: 3));
        player.Tap(panel.m_closeButton);
        player.WaitUntil(() => NoggleGameManager.Instance.m_isWon);
    }
}
