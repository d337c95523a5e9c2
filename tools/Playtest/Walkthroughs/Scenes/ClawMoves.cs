using Morlo.NoggleNS.DollMachineNS;

namespace Quovanel.Playtest;

public static class ClawMoves
{
    /// <summary>Pays, steers the claw over a doll, drops it and watches it close.</summary>
    public static void FishFor(this Playtester player, DollMachineLevel level, DollMachine_Doll doll)
    {
        var gripper = level.m_dollMachine.m_gripper;
        player.Drag(player.Tagged(DollMachineLevel.k_coinTag), level.m_dollMachine.m_coinEntryTransform);
        player.PressUntil("Key D", () => gripper.Position.X > doll.Position.X - 0.4f);
        player.Wait(0.5f);
        player.Tap("Key Space");
        player.WaitUntil(() => doll.Node.IsAtOrBelow(gripper.m_grapPointTransform));
    }
}
