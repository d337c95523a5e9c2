/*
 * Fishes for the first doll as the wrong try; the solution shakes before it fishes.
 */
namespace Quovanel.Playtest;

public sealed class DollMachine_1Walkthrough : Walkthrough<GameLevel_DollMachine_1>
{
    protected override void Tempt(Playtester player, GameLevel_DollMachine_1 level)
    {
        player.FishFor(level, level.m_dollMachine.m_dolls[0]);
        player.WaitUntil(() => !level.m_dollMachine.m_gripper.m_isGripping);
    }

    protected override void Solve(Playtester player, GameLevel_DollMachine_1 level)
    {
        player.Shake();
        // Single throws unless exactly one doll is dizzy, so this follows the shake.
        player.FishFor(level, level.m_dollMachine.m_dolls.Single(doll => doll.IsDizzyState()));
    }
}
