/*
 * Moves a tall content in a ScrollView by finger, wheel and assignment, then lets time pass and
 * checks where it rests. The constructor builds the view and runs one Step, so a test starts with
 * the layout done. Rest is judged by a Velocity of zero or by a Bench that reports itself still.
 */
namespace Quovanel.Tests.Engine;

public sealed class ScrollViewTests : IDisposable
{
    readonly Bench bench = new();
    readonly ScrollView view;

    public ScrollViewTests()
    {
        // With game time stopped, glides and springs have to run on another clock, or the content
        // would stay where the finger left it.
        Clock.Scale = 0;
        var canvas = bench.Root.Child().With(new Canvas());
        view = canvas.Add(new ScrollView { Content = canvas.Child().Sized(1080, 61920).Anchored(0.5f, 1).Pivoted(0.5f, 1) });
        bench.Step();
    }

    /// <summary>Pixels from the top.</summary>
    float Scrolled => view.Content.AnchoredPosition.Y;

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(0, 1500, 3000)]
    [InlineData(30, 570, 580)]
    public void The_content_follows_the_finger_and_glides_only_if_let_go_on_the_move(int pause, float least, float most)
    {
        bench.Touch(TouchPhase.Began, 0, 0);
        bench.Slide(Vector2.Zero, new Vector2(1, 3), 10);
        // The finger rises by 3 units, which makes 576 pixels at 192 to the unit; its sideways
        // unit must not move the content.
        Near.Equal(0, 576, view.Content.AnchoredPosition, 0.5f);
        bench.Step(pause);
        bench.Touch(TouchPhase.Ended, 1, 3);
        bench.Pass(3);
        Assert.InRange(Scrolled, least, most);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.True(bench.IsStill());
    }

    /// <summary>
    /// VerticalPosition is 1 at the top and 0 at the bottom. A start of 0.012 lies 0.012 * 60000 =
    /// 720 pixels above the bottom, so the 576 of the drag stay within bounds and the glide has to
    /// carry the content to the end.
    /// </summary>
    [Theory]
    [InlineData(1, -3, true)]
    [InlineData(0, 3, true)]
    [InlineData(0.012f, 3, true)]
    [InlineData(0.012f, 3, false)]
    public void Pulled_or_flung_past_an_end_it_comes_to_rest_there(float start, float pull, bool isElastic)
    {
        (view.IsElastic, view.VerticalPosition) = (isElastic, start);
        var overshoot = 0f;
        view.Scrolled += () => overshoot = Math.Max(overshoot, Math.Max(-Scrolled, Scrolled - 60000));
        bench.Drag(Vector2.Zero, new Vector2(0, pull));
        bench.Pass(1.5f);
        Assert.InRange(overshoot, isElastic ? 20 : 0, isElastic ? 288 : 0.1f);
        Assert.Equal(pull < 0 ? 0 : 60000, Scrolled, 0.1f);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.True(bench.IsStill());
    }

    [Fact]
    public void A_touch_stops_a_glide()
    {
        bench.Drag(Vector2.Zero, new Vector2(0, 3));
        bench.Touch(TouchPhase.Began, 0, 0);
        Assert.True(bench.IsStill());
    }

    [Fact]
    public void Notches_of_the_wheel_add_up_smoothly_and_stop_at_the_end()
    {
        Assert.True(bench.Runtime.Scroll(Screen.Size / 2, -1));
        bench.Step();
        Assert.InRange(Scrolled, 10, 100);
        bench.Runtime.Scroll(Screen.Size / 2, -1);
        bench.Pass(1);
        // Two notches make 440, so one is worth 220. The second comes while the first is still
        // under way, and neither may be cut short.
        Assert.Equal(440, Scrolled, 0.1f);
        bench.Runtime.Scroll(Screen.Size / 2, 9);
        bench.Pass(1);
        Assert.Equal(1, view.VerticalPosition, 1e-5f);
        Assert.True(bench.IsStill());
    }

    [Fact]
    public void A_jump_is_announced_once_and_content_that_shrinks_comes_back_into_view()
    {
        var reports = 0;
        view.Scrolled += () => reports++;
        view.VerticalPosition = 0.25f;
        bench.Pass(0.5f);
        // (1 - 0.25) * 60000 = 45000 pixels from the top; the half second that passes must add no
        // further report.
        Assert.Equal((45000, 1), (Scrolled, reports));
        view.Content.Sized(1080, 500);
        bench.Pass(2);
        Assert.Equal(0, Scrolled, 0.1f);
    }
}
