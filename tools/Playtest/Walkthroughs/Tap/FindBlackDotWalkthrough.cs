/*
 * Taps the snowman's nose as the wrong try and whatever is tagged Target as the solution.
 */
namespace Quovanel.Playtest;

public sealed class FindBlackDotWalkthrough : Walkthrough<GameLevel_FindBlackDot>
{
    protected override void Tempt(Playtester player, GameLevel_FindBlackDot level) => player.Tap("snowman's nose");

    protected override void Solve(Playtester player, GameLevel_FindBlackDot level) => player.Tap(player.Tagged("Target"));
}
