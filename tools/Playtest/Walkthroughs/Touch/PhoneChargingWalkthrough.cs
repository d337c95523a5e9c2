/*
 * Wins with the C key alone.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class PhoneChargingWalkthrough : Walkthrough<GameLevel_PhoneCharging>
{
    protected override void Tempt(Playtester player, GameLevel_PhoneCharging level) =>
        player.Drag(player.Find("burger"), level.m_phone);

    protected override void Solve(Playtester player, GameLevel_PhoneCharging level)
    {
        // A phone that is already charging gets C twice, so that the last hit is the one that
        // starts it.
        if (player.Phone.IsCharging)
            player.Hit(DeskKey.C);
        player.Hit(DeskKey.C);
    }
}
