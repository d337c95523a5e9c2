/*
 * Runs small scenes on a Bench and checks the order in which components are created, enabled,
 * started, disabled and destroyed, and how scenes replace one another. Diarist components note
 * their events in the shared diary, to which the tests add marks of their own such as "built".
 * Read joins the notes into one string and empties the list, so an assertion sees what happened
 * since the last Read. A test makes its own bench because the function that builds the scene is
 * passed to its constructor, and time moves on when Step is called.
 */
namespace Quovanel.Tests.Engine;

public sealed class LifeTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_built_whole_and_then_woken_in_execution_order()
    {
        using var bench = new Bench(root =>
        {
            // Added first but noted second: order -1 puts "early" ahead of "late", so the place in
            // the tree does not decide. "built" precedes both, since nothing wakes while this
            // function is still adding nodes.
            root.Child().Add(new Diarist(diary, "late"));
            root.Child().Add(new Diarist(diary, "early", order: -1));
            // A switched-off component on a visible node is still created, just not enabled, while
            // the one under the hidden node below gets no event at all.
            root.Child().Add(new Diarist(diary, "off") { Enabled = false });
            root.Child().Hidden().Add(new Diarist(diary, "hidden"));
            diary.Add("built");
        });
        Assert.Equal("built, early create, early enable, late create, late enable, off create", Read());
        // Start waits for a frame. The second step adds nothing to the diary, which shows that a
        // start is not repeated.
        bench.Step(2);
        Assert.Equal("early start, late start", Read());
    }

    [Fact]
    public void A_scene_reads_its_pictures_as_it_opens_the_hidden_ones_too()
    {
        // A colour of their own: a picture once read stays read for the launch.
        var flag = Picture.Load(typeof(LifeTests).Assembly, "Engine/Painting/flag.svg");
        var (shown, hidden, later) = (flag.Coloured(Color.Hex(0x102030)), flag.Coloured(Color.Hex(0x203040)),
            flag.Coloured(Color.Hex(0x304050)));
        using var bench = new Bench(root =>
        {
            root.Child().Add(new Image { Picture = shown });
            root.Child().Hidden().Child().Add(new Image { Picture = hidden });
        });
        // Added once the scene is open, so its picture has not been read by the time of the
        // assertion; the hidden one was, although its node is not shown.
        bench.Root.Child().Add(new Image { Picture = later });
        Assert.Equal([true, true, false], new[] { shown, hidden, later }.Select(picture => picture.IsReady));
    }

    [Fact]
    public void A_component_is_created_and_started_once_and_goes_at_the_end_of_the_frame()
    {
        using var bench = new Bench();
        var parent = bench.Root.Child();
        var child = parent.Child().Add(new Diarist(diary, "a"));
        // Its own node stays hidden even when the parent is shown again, so it is not created and
        // has nothing to destroy later.
        parent.Child().Hidden().Add(new Diarist(diary, "never"));
        // Hiding before the first step takes "a" through enable and disable without a start; the
        // start comes with the step after Show.
        parent.Hide();
        bench.Step();
        Assert.Equal("a create, a enable, a disable", Read());

        parent.Show();
        bench.Step();
        child.Enabled = false;
        child.Enabled = true;
        parent.Destroy();
        // A second Destroy in the same frame must add nothing: the diary holds one last disable
        // and one destroy.
        parent.Destroy();
        // Destroy takes effect at the end of the frame, so the child still exists here and is gone
        // after the step.
        Assert.True(child.Exists());
        bench.Step();
        Assert.Equal("a enable, a start, a disable, a enable, a disable, a destroy", Read());
        Assert.False(child.Exists());
        Assert.Empty(bench.Root.Children);

        // Showing a destroyed node must not wake what was on it.
        parent.Show();
        Assert.False(child.IsRunning);
    }

    [Fact]
    public void A_copy_wakes_only_when_it_is_whole()
    {
        using var bench = new Bench();
        var template = new Template<Diarist>(node =>
        {
            var copy = node.Add(new Diarist(diary, "copy"));
            diary.Add("built");
            return copy;
        });
        // The template's function runs anew for this copy, hence the first "built", but an
        // inactive copy is not created. The second copy writes "built" before "copy create":
        // adding the component inside the function does not wake it yet.
        template.Copy(bench.Root, active: false);
        template.Copy(bench.Root);
        Assert.Equal("built, built, copy create, copy enable", Read());
    }

    [Fact]
    public void The_last_load_of_a_frame_replaces_all_but_what_is_kept()
    {
        // The function gets the name of the scene being built, so a scene's events carry its name,
        // as in "Side destroy". The kept component writes to a list of its own and stays out of
        // the diary.
        using var bench = new Bench((name, root) => root.Child().Add(new Diarist(diary, name)));
        var kept = bench.Root.Child().Add(new Diarist([], ""));
        Scenes.Keep(kept);
        Scenes.LoadBeside("Side");
        bench.Step(2);
        // Throws away the events of First and Side opening, so that the next Read begins with the
        // change of scene.
        Read();

        IEnumerable<Wait> Travel()
        {
            // Replaced by the load on the next line before the frame ends, so no event of
            // "Skipped" appears.
            Scenes.Load("Skipped");
            yield return Scenes.Load("Second");
            diary.Add($"arrived in {Scenes.Active.Name}");
        }

        kept.Run(Travel());
        // Run has already carried the routine to its yield, yet the load waits, so the scene
        // loaded last is still active.
        Assert.Equal("Side", Scenes.Active.Name);
        bench.Step(2);
        // The old scenes are taken down in the order they were loaded before the new one is built,
        // and the waiting routine goes on after the new scene has started.
        Assert.Equal(
            "First disable, First destroy, Side disable, Side destroy, "
                + "Second create, Second enable, Second start, arrived in Second",
            Read());
        Assert.True(kept.IsRunning);
    }

    [Fact]
    public void Unloading_a_scene_leaves_the_others()
    {
        using var bench = new Bench();
        var first = Scenes.Active;
        Scenes.LoadBeside("Side");
        bench.Step();
        Scenes.Unload("Side");
        bench.Step();
        Assert.Same(first, Scenes.Active);
        Assert.True(first.Root.IsLive);
    }

    string Read()
    {
        var text = string.Join(", ", diary);
        diary.Clear();
        return text;
    }
}
