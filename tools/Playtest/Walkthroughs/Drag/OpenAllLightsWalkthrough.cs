/*
 * Tempt taps the holders, shifts the first bulb and taps the third holder; Solve pushes that bulb
 * off screen and taps the third holder once.
 */
namespace Quovanel.Playtest;

public sealed class OpenAllLightsWalkthrough : Walkthrough<GameLevel_OpenAllLights>
{
    protected override void Tempt(Playtester player, GameLevel_OpenAllLights level)
    {
        foreach (var holder in level.m_lampHolders)
            player.Tap(holder);
        player.Drag(level.m_bulbs[0], new Vector2(2, 2));
        player.TapQuickly(level.m_lampHolders[2], 3);
    }

    protected override void Solve(Playtester player, GameLevel_OpenAllLights level)
    {
        player.PushOffScreen(level.m_bulbs[0]);
        player.Tap(level.m_lampHolders[2]);
    }
}
