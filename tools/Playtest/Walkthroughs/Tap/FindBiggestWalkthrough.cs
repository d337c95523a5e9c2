/*
 * Taps the watermelon as the wrong try and the strawberry as the solution, both by name.
 */
namespace Quovanel.Playtest;

public sealed class FindBiggestWalkthrough : Walkthrough<GameLevel_FindBiggest>
{
    protected override void Tempt(Playtester player, GameLevel_FindBiggest level) => player.Tap("watermelon");

    protected override void Solve(Playtester player, GameLevel_FindBiggest level) => player.Tap("strawberry");
}
