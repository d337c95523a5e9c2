/*
 * Tempts by tapping the right building before the shake and the shack after it; the solution
 * shakes first.
 */
namespace Quovanel.Playtest;

public sealed class FindShoddyConstructionWalkthrough : Walkthrough<GameLevel_FindShoddyConstruction>
{
    protected override void Tempt(Playtester player, GameLevel_FindShoddyConstruction level)
    {
        player.Tap(level.m_shoddyConstruction);
        player.Shake();
        player.Tap("shack");
    }

    protected override void Solve(Playtester player, GameLevel_FindShoddyConstruction level)
    {
        player.Shake();
        // Aims 2.2 units along y from the building's centre, not at the centre itself.
        player.Tap(level.m_shoddyConstruction.Node.Center - new Vector2(0, 2.2f));
    }
}
