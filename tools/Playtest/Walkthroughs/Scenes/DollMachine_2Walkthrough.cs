/*
 * Fishes for the first doll as the wrong try; the solution fishes for the second and then pulls it
 * off the gripper by hand.
 */
namespace Quovanel.Playtest;

public sealed class DollMachine_2Walkthrough : Walkthrough<GameLevel_DollMachine_2>
{
    protected override void Tempt(Playtester player, GameLevel_DollMachine_2 level)
    {
        player.FishFor(level, level.m_dollMachine.m_dolls[0]);
        player.WaitUntil(() => !level.m_dollMachine.m_gripper.m_isGripping);
    }

    protected override void Solve(Playtester player, GameLevel_DollMachine_2 level)
    {
        var (gripper, doll) = (level.m_dollMachine.m_gripper, level.m_dollMachine.m_dolls[1]);
        player.FishFor(level, doll);

        // The hand trails a little behind the doll.
        player.Grab(doll);
        // Carrying ends once the doll is no longer at or below the grip point, or after 40 steps.
        for (var i = 0; i < 40 && doll.Node.IsAtOrBelow(gripper.m_grapPointTransform); i++)
            player.Carry(doll.Position, Playtester.ReactionTime / 2);
        player.LetGo();
    }
}
