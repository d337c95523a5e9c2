/*
 * Taps the bat in rabbit ears as the wrong try and whatever is tagged Target as the solution.
 */
namespace Quovanel.Playtest;

public sealed class FindDifferenceWalkthrough : Walkthrough<GameLevel_FindDifference>
{
    protected override void Tempt(Playtester player, GameLevel_FindDifference level) => player.Tap("bat in rabbit ears");

    protected override void Solve(Playtester player, GameLevel_FindDifference level) => player.Tap(player.Tagged("Target"));
}
