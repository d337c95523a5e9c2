/*
 * Wins by spreading the cloud two notches before a single tap, where the tempting answer taps 20
 * times and never spreads.
 */
namespace Quovanel.Playtest;

public sealed class HelpTheDroughtWalkthrough : Walkthrough<GameLevel_HelpTheDrought>
{
    protected override void Tempt(Playtester player, GameLevel_HelpTheDrought level) =>
        player.TapQuickly(level.m_cloundScale, 20);

    protected override void Solve(Playtester player, GameLevel_HelpTheDrought level)
    {
        player.Spread(level.m_cloundScale, notches: 2);
        player.Tap(level.m_cloundScale);
    }
}
