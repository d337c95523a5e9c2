/*
 * Tempts by tapping and then slowly dragging the thermometer; the solution presses it for 1.8
 * seconds.
 */
namespace Quovanel.Playtest;

public sealed class CheckTemperatureWalkthrough : Walkthrough<GameLevel_CheckTemperature>
{
    protected override void Tempt(Playtester player, GameLevel_CheckTemperature level)
    {
        player.Tap(level.m_thermometer);
        // This lasts longer than the solving press, but the finger moves instead of staying put.
        player.Drag(level.m_thermometer, new Vector2(0, 1.3f), seconds: 2);
    }

    protected override void Solve(Playtester player, GameLevel_CheckTemperature level) =>
        player.Press(level.m_thermometer, 1.8f);
}
