namespace Quovanel.Playtest;

public sealed class LightUpTheBulbWalkthrough : Walkthrough<GameLevel_LightUpTheBulb>
{
    // A turned battery with the switch at on, and then matching batteries with it at off.
    protected override void Tempt(Playtester player, GameLevel_LightUpTheBulb level)
    {
        player.Tap(level.m_batteries[0]);
        player.Tap(level.m_batteries[1]);
        player.Tap(level.m_switch);
    }

    protected override void Solve(Playtester player, GameLevel_LightUpTheBulb level)
    {
        player.Tap(level.m_batteries[1]);
        player.Tap(level.m_switch);
    }
}
