/*
 * Checks clips and the animator that plays them on a node standing at (1, 1). A clip is either
 * sampled directly at a given time or made a state of the animator, which then moves on as the
 * bench passes time. Triggers, chains, layers and waiting are read off between those passes.
 */
namespace Quovanel.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly Bench bench = new();
    readonly Node node;
    readonly Animator animator;

    public AnimatorTests()
    {
        node = bench.Root.Child().At(1, 1);
        animator = bench.Root.Add<Animator>();
    }

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0.75f, 3, false)]
    [InlineData(1.5f, 4, false)]
    [InlineData(9, 3, true)]
    public void A_clip_is_sampled_between_its_keys_from_where_things_stood(float time, float x, bool isActive)
    {
        // The keys are offsets from where the node stood: at 0.75 the clip is half way from 0 to
        // 4, and 2 added to the starting 1 gives 3. Before the first key the node stays as it was,
        // and after the last it keeps that key's value.
        new Clip(2).Eased(Ease.Linear).Move(node, (0.5f, 0, 0), (1, 4, 0), (2, 2, 0)).Switch(node, (0.5f, false), (2, true))
            .Event(0, () => Assert.Fail("sampling raises nothing")).Sample(time);
        Assert.Equal((new Vector2(x, 1), isActive), (node.Position, node.IsActive));
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 0.5f, 1)]
    [InlineData(true, 0, 5)]
    [InlineData(true, 0.25f, 4)]
    [InlineData(true, 0.5f, 4)]
    public void An_event_is_raised_once_each_time_it_is_passed(bool loops, float time, int expected)
    {
        var raised = 0;
        animator.State("Go", new Clip(0.5f, loops).Event(time, () => raised++));
        // In 2.1 seconds a looping half-second clip passes time 0 at 0, 0.5, 1, 1.5 and 2, hence
        // five, but passes 0.25 or 0.5 only four times.
        bench.Pass(2.1f);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void Triggers_and_chains_move_one_layer_and_leave_the_other()
    {
        animator.State("Idle").State("Hit", new Clip(0.5f).Turn(node, (0, 0), (0.5f, 90))).State("Blink", layer: 1)
            .Transition("Idle", "Hit", it => it.TakeTrigger("Hit")).Chain("Hit", "Idle");
        animator.SetTrigger("Hit");
        bench.Pass(0.25f);
        Assert.Equal(("Hit", "Blink"), (animator.Current(), animator.Current(1)));
        Assert.Equal(0.5f, animator.NormalizedTime(), 0.001f);
        // This makes 0.65 seconds in all, past the end of the clip, so the chain has led back to
        // Idle while the node keeps the 90 degrees it was left with.
        bench.Pass(0.4f);
        Assert.Equal(("Idle", 90), (animator.Current(), node.Angle));

        animator.SetTrigger("Hit");
        // Clearing the flag of the same name takes the trigger back before a step can use it.
        animator.SetBool("Hit", false);
        bench.Step();
        Assert.Equal("Idle", animator.Current());
    }

    [Fact]
    public void A_state_shows_at_once_and_lets_go_when_it_is_over()
    {
        (Clock.Scale, animator.IsRealTime) = (0, true);
        animator.State("Idle").State("Open", new Clip(0.5f).Fade(node, (0, 0), (0.5f, 1)));
        var waiting = animator.Run([animator.Play("Open")]);
        // No step has run yet: Play itself applies the first key.
        Assert.Equal(0, node.Opacity);
        bench.Pass(0.5f);
        Assert.Equal((1, true), (node.Opacity, waiting.IsRunning));
        node.Opacity = 0.3f;
        // The wait ends one step after the clip does, and from then on the animator no longer
        // writes the opacity, so the 0.3 set by hand stays.
        bench.Step();
        Assert.Equal((0.3f, false), (node.Opacity, waiting.IsRunning));
    }
}
