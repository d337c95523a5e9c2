/*
 * Checks the life of UI panels: the order of their hooks, how they stack, who receives clicks, and
 * how the loading cover blocks them. The bench builds a scene whose SceneUIManager knows two panel
 * templates, Lower and Upper, both made by Recipe. Their base class Spy writes each hook it hears
 * into a list and counts clicks on a button in the middle, where the tests tap. Time moves only
 * when a test steps or passes it on the bench.
 */
using AudioNS;
using Morlo;
using Quovanel.Tests.Engine;

namespace Quovanel.Tests.Game;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the managers are built before game
    /// time is stopped.
    /// </summary>
    readonly Bench bench = new(root =>
    {
        AudioManager.Build(root);
        SceneUIManager.Build(root, Recipe<Lower>(), Recipe<Upper>());
    });

    public PanelTests()
    {
        // As in a level, where every panel stops game time.
        Clock.Scale = 0;
        AudioManager.Build(bench.Root);
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_panel_passes_its_hooks_in_order_and_is_destroyed_once_closed()
    {
        var panel = SceneUIManager.Open<Lower>();
        Assert.Equal("pre", panel.Heard);
        bench.Step();
        // Opening a panel that is already opening must not run the hooks again, so "pre" is heard
        // once.
        panel.Open();
        Assert.Equal("pre start", panel.Heard);
        bench.Pass(0.5f);
        Assert.True(panel.IsShowCompleted());

        panel.Close();
        // Three frames are enough for "close" but not for "closed", which waits for the closing
        // animation.
        bench.Step(3);
        Assert.Equal("pre start opened close", panel.Heard);
        bench.Pass(0.5f);
        Assert.Equal("pre start opened close closed", panel.Heard);
        Assert.False(panel.Exists());
        Assert.Empty(UIPanel.s_activePanelList);
    }

    [Fact]
    public void Closing_completes_the_open_and_reopening_completes_the_close_without_losing_the_panel()
    {
        var panel = SceneUIManager.Open<Lower>();
        // No frame has passed since Open, so "start" is missing from the first round: Close jumps
        // to "opened" and then runs "close". The second Open likewise forces "closed" before its
        // own "pre", and this time the frames bring "start".
        panel.Close();
        bench.Step(3);
        Assert.Same(panel, SceneUIManager.Open<Lower>());
        bench.Pass(1);

        Assert.Equal("pre opened close closed pre start opened", panel.Heard);
        bench.Tap(0, 0);
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void A_new_panel_covers_the_open_one_and_a_leaving_one_takes_no_clicks()
    {
        // Tuple elements are evaluated from left to right, so Lower opens first and gets order 50,
        // and Upper lands above it at 100.
        var (lower, upper) = (SceneUIManager.Open<Lower>(), SceneUIManager.Open<Upper>());
        Assert.Equal((50, 100), (lower.m_canvas.Order, upper.m_canvas.Order));
        bench.Pass(0.5f);

        bench.Tap(0, 0);
        upper.Close();
        // The closing panel no longer counts clicks but still covers the one below, so this tap
        // reaches neither.
        bench.Tap(0, 0);
        Assert.Equal((0, 1), (lower.Clicks, upper.Clicks));
        bench.Pass(0.5f);
        bench.Tap(0, 0);
        Assert.Equal(1, lower.Clicks);
    }

    [Fact]
    public void A_panel_that_nobody_opened_hides_itself_on_its_first_frame()
    {
        // Copied straight from the templates, these panels bypass SceneUIManager, and only one of
        // them is told to open.
        var (forgotten, opened) = (Recipe<Lower>().Copy(bench.Root), Recipe<Upper>().Copy(bench.Root));
        opened.Open();
        bench.Step();
        Assert.Equal([opened], UIPanel.s_activePanelList);
        Assert.Equal(UIPanel.State.Closed, forgotten.m_state);
    }

    [Fact]
    public void The_loading_cover_lets_clicks_through_once_half_open_and_is_neither_stuck_nor_hidden_by_an_old_fade()
    {
        var loading = LoadingCover.Build(bench.Root);
        var panel = SceneUIManager.Open<Lower>();
        bench.Pass(0.5f);
        bench.Tap(0, 0);
        loading.Hide();
        // Hide has only just begun, so the cover still blocks. A quarter of a second later it lets
        // the tap through while IsShow is still true.
        bench.Tap(0, 0);
        Assert.Equal(0, panel.Clicks);

        bench.Pass(0.25f);
        bench.Tap(0, 0);
        Assert.Equal((1, true), (panel.Clicks, loading.IsShow()));

        // Show comes in the middle of a fade. After a full second the cover must still be up and
        // blocking, so the old fade may not finish the job.
        loading.Show();
        bench.Pass(1);
        bench.Tap(0, 0);
        Assert.Equal((1, true), (panel.Clicks, loading.IsShow()));
        Assert.Equal(Palette.Cream.ToSkia(), bench.ColorAt(0, -3));

        loading.Hide();
        bench.Pass(0.3f);
        // A second Hide must not start the fade over: 0.3 + 0.2 seconds counted from the first one
        // are enough.
        loading.Hide();
        bench.Pass(0.2f);
        Assert.False(loading.IsShow());
    }

    static Template<T> Recipe<T>() where T : Spy, new() => new(node =>
    {
        // The panel is made before its button, so that the click handler can count on this very
        // panel.
        var panel = new T();
        PanelFrame.Card(node, null, 600, 600).Body.Button(Palette.White).OnClick(() => panel.Clicks++);
        return node.Add(panel);
    });

    abstract class Spy : UIPanel
    {
        readonly List<string> hooks = [];

        public string Heard => string.Join(' ', hooks);

        public int Clicks { get; set; }

        protected override void OnPreOpen() => hooks.Add("pre");

        protected override void OnOpenStart() => hooks.Add("start");

        protected override void OnOpenCompleted() => hooks.Add("opened");

        protected override void OnClose() => hooks.Add("close");

        protected override void OnCloseCompleted() => hooks.Add("closed");
    }

    /// <summary>
    /// SceneUIManager opens panels by type, so two that are open together need two types.
    /// </summary>
    sealed class Lower : Spy;

    sealed class Upper : Spy;
}
