/*
 * Walks through the panels that open over the map in a single launch, taking a picture at each
 * stop. The steps share one player, so each starts from the screen that the one before it left,
 * and their order matters.
 */
using Morlo.UINS;
using Morlo.UINS.MoreGameNS;

namespace Quovanel.Playtest;

public sealed class MapPanelsTour : Tour
{
    protected override void Walk()
    {
        // Both are left due: the check-in is then open on arrival, and the hint can still show
        // after it.
        using var player = new MapVisit(Won: 5) { IsCheckInDue = true, IsHintDue = true }.Launch(Setup);
        Shoot(player, "check-in-due");
        player.Tap("Get");
        player.Wait(3);
        Shoot(player, "check-in-taken");
        player.Back();
        player.Wait(1);
        player.Dismiss();
        player.Wait(2);
        Shoot(player, "more-games-hint");
        player.Tap(player.Find("games").Center);
        player.WaitForPanel<MoreGamePanel>();
        Shoot(player, "more-games");
        player.Back();
        player.Wait(0.5f);

        player.Tap("settings");
        player.Tap(player.WaitForPanel<SettingsPanel>().m_rateButton);
        var rate = player.WaitForPanel<RateRequestPanel>();
        player.Tap("Star 4");
        player.Wait(1);
        Shoot(player, "rate");
        player.Tap(rate.m_rateButton);
        Shoot(player, "rate-feedback");
        player.Tap(rate.m_closeButton);

        // No button leads to it.
        SceneUIManager.Open<ChallengePanel>();
        player.WaitForPanel<ChallengePanel>();
        Shoot(player, "challenge");
    }
}
