/*
 * Tempts with the orange paint and finds the right answer by its Target tag instead of its name.
 */
namespace Quovanel.Playtest;

public sealed class WhichColorIsMostWalkthrough : Walkthrough<GameLevel_WhichColorIsMost>
{
    protected override void Tempt(Playtester player, GameLevel_WhichColorIsMost level) => player.Tap("orange paint");

    protected override void Solve(Playtester player, GameLevel_WhichColorIsMost level) => player.Tap(player.Tagged("Target"));
}
