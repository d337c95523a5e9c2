/*
 * Offers the bear as the wrong pick; the solution is found by its Target tag rather than by name.
 */
namespace Quovanel.Playtest;

public sealed class FindMinimumNumberWalkthrough : Walkthrough<GameLevel_FindMinimumNumber>
{
    protected override void Tempt(Playtester player, GameLevel_FindMinimumNumber level) => player.Tap("bear");

    protected override void Solve(Playtester player, GameLevel_FindMinimumNumber level) => player.Tap(player.Tagged("Target"));
}
