/*
 * Plays the rating request through a simulated player, from the settings button to the sheet the
 * phone finally shows. Each test starts its own player and reaches the panel through Open. The
 * stars chosen before the rate button is tapped decide whether a store sheet, a feedback sheet or
 * nothing follows.
 */
using Morlo;
using Morlo.UINS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests;

public class RateRequestTests
{
    [Fact]
    public void Five_stars_lead_to_the_store_but_none_lead_nowhere()
    {
        using var player = new MapVisit().Launch();
        var panel = Open(player);

        player.Tap(panel.m_rateButton);
        player.Back();
        // No star is chosen yet, so neither the rate button nor Back may have closed the panel.
        Assert.True(panel.IsShowCompleted() && panel.m_rateSection.IsLive);

        player.Tap("Star 5");
        player.Tap(panel.m_rateButton);
        Assert.Equal(SheetKind.Rate, player.Phone.Sheet?.Kind);
        Assert.True(panel.IsClosedOrClosing());
    }

    [Fact]
    public void Fewer_stars_ask_for_feedback()
    {
        using var player = new MapVisit().Launch();
        var panel = Open(player);

        player.Tap("Star 5");
        // The later tap replaces the earlier one: five lit stars drop to two.
        player.Tap("Star 2");
        player.Wait(0.5f);
        var looks = panel.m_starBar.m_starItems.Select(star => star.m_starImage.Picture!.Look);
        Assert.Equal(["on", "on", "off", "off", "off"], looks);
        player.Tap(panel.m_rateButton);
        player.Tap(panel.m_feedBackButton);

        Assert.Equal(SheetKind.Feedback, player.Phone.Sheet?.Kind);
        Assert.Contains(player.Phone.NativeCalls, call => call.Arguments.Contains($"Quovanel({GameConfig.Version})"));
        Assert.Equal(0, RateHelper.GetPlayerRateCount());
    }

    [Fact]
    public void It_opens_in_a_level_too()
    {
        using var player = new Playtester(new Setup { Level = "Template" });
        player.WaitForScene();

        Assert.True(Open(player).m_rateSection.IsLive);
    }

    static RateRequestPanel Open(Playtester player)
    {
        player.Tap("settings");
        player.Tap(player.WaitForPanel<SettingsPanel>().m_rateButton);
        return player.WaitForPanel<RateRequestPanel>();
    }
}
