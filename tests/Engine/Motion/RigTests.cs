/*
 * Checks that a rig plays a queued animation after the current one, and that Play drops the queue.
 */
namespace Quovanel.Tests.Engine;

public sealed class RigTests
{
    [Fact]
    public void A_queued_animation_waits_its_turn_unless_another_is_played()
    {
        using var bench = new Bench();
        var arm = bench.Root.Child();
        var rig = bench.Root.Add<Rig>().Animation("walk", new Clip(1)).Animation("wave", new Clip(1).Turn(arm, (0, 0), (1, 90)));

        rig.Play("walk");
        rig.Enqueue("wave");
        bench.Pass(0.9f);
        Assert.Equal(("walk", false), (rig.Current, rig.IsComplete));
        // At 1.5 seconds walk has ended at 1 and wave is half way to 90 degrees, hence 45.
        bench.Pass(0.6f);
        Assert.Equal(("wave", false), (rig.Current, rig.IsComplete));
        Assert.Equal(45, arm.Angle, 3f);

        rig.Enqueue("wave");
        rig.Play("walk");
        bench.Pass(1.5f);
        Assert.Equal(("walk", true), (rig.Current, rig.IsComplete));
    }
}
