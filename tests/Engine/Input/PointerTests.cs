/*
 * Feeds touches and key changes to the engine and checks what the handlers hear, as one list of
 * words joined by spaces so that the order counts too. The constructor nests a touch area in a
 * button and the button in a list five units square; tests then add drag or hover handlers that
 * write to the same list of words. A test puts input in, steps the bench so that the engine plays
 * it out, and compares the words.
 */
namespace Quovanel.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    readonly List<string> heard = [];
    readonly Bench bench = new();
    readonly Node list;
    readonly Button button;

    public PointerTests()
    {
        list = bench.Root.Child().Sized(5, 5).With(new TouchArea());
        button = list.Child().Add<Button>().OnClick(() => heard.Add("click"));
        // The area that is hit has no click handler of its own, so a press must climb to the
        // button, and a drag further up to the list. It reaches one unit each way from the middle:
        // a touch lifted at x = 0.5 is still on the button, one lifted at x = 2 is not.
        button.Node.Child().Sized(2, 2).Add<TouchArea>();
        button.PressChanged += isDown => heard.Add(isDown ? "down" : "up");
    }

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(false, 0.5f, TouchPhase.Ended, "down up click")]
    [InlineData(false, 2, TouchPhase.Ended, "down up")]
    [InlineData(false, 0, TouchPhase.Cancelled, "down up")]
    [InlineData(true, 0.05f, TouchPhase.Ended, "down up click")]
    [InlineData(true, 0.5f, TouchPhase.Ended, "down up begin drag end")]
    [InlineData(true, 0.5f, TouchPhase.Cancelled, "down up begin drag end")]
    public void A_touch_that_arrives_all_at_once_is_played_out_to_the_nearest_handlers(
        bool listDrags, float x, TouchPhase last, string expected)
    {
        list.Add(new Dragged(heard) { Enabled = listDrags });
        var end = Screen.ToPixels(new Vector2(x, 0));
        // All three phases go in before the first step, so none may overwrite another; the steps
        // that follow give the engine frames to play them out in.
        bench.Runtime.Touch(0, TouchPhase.Began, Screen.Size / 2);
        bench.Runtime.Touch(0, TouchPhase.Moved, end);
        bench.Runtime.Touch(0, last, end);
        bench.Step(4);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Each_finger_keeps_its_own_handler()
    {
        list.Add(new Dragged(heard));
        bench.Touch(TouchPhase.Began, 0, 0, finger: 7);
        // This drag starts at (2, 2), off the button but on the list, while finger 7 still holds
        // the button. The button's "up click" must wait until finger 7 itself is lifted.
        bench.Drag(new Vector2(2, 2), Vector2.Zero, frames: 1);
        bench.Touch(TouchPhase.Ended, 0, 0, finger: 7);
        Assert.Equal("down begin drag end up click", string.Join(' ', heard));
    }

    [Fact]
    public void A_button_that_goes_away_under_the_finger_is_released_and_not_clicked()
    {
        bench.Touch(TouchPhase.Began, 0, 0);
        button.Node.Destroy();
        bench.Step();
        bench.Touch(TouchPhase.Ended, 0, 0);
        Assert.Equal("down up", string.Join(' ', heard));
    }

    [Fact]
    public void A_finger_enters_and_leaves_what_it_slides_over()
    {
        button.With(new Hovered(heard));
        bench.Drag(new Vector2(-2, 0), new Vector2(2, 0));
        // The first drag crosses both edges of the button. This one stops on it at (0, 0), so its
        // "exit" has to come from the touch ending.
        bench.Drag(new Vector2(-2, 0), Vector2.Zero);
        Assert.Equal("enter exit enter exit", string.Join(' ', heard));
    }

    [Fact]
    public void A_key_tapped_between_two_frames_is_held_for_one()
    {
        bench.Runtime.SetKey(Key.Space, true);
        bench.Runtime.SetKey(Key.Space, false);
        // Press and release both came before this step, so the release is put off to the next one;
        // otherwise a quick tap would be missed.
        bench.Step();
        Assert.True(Input.WasPressed(Key.Space) && Input.IsHeld(Key.Space));
        bench.Step();
        Assert.True(Input.WasReleased(Key.Space) && !Input.IsHeld(Key.Space));
    }

    sealed class Dragged(List<string> heard) : Component, IDragHandler
    {
        public void OnBeginDrag(Pointer pointer) => heard.Add("begin");

        public void OnDrag(Pointer pointer) => heard.Add("drag");

        public void OnEndDrag(Pointer pointer) => heard.Add("end");
    }

    sealed class Hovered(List<string> heard) : Component, IHoverHandler
    {
        public void OnPointerEnter(Pointer pointer) => heard.Add("enter");

        public void OnPointerExit(Pointer pointer) => heard.Add("exit");
    }
}
