using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>
/// Something of the phone's own that covers the game and takes its touches and its back key. It is laid out on a page
/// the size of the standard screen, y down, which is fitted to the real one.
/// </summary>
public abstract class Sheet : ITouchTarget
{
    const int PopFrames = 12;

    readonly ScreenShape screen;
    readonly List<SheetButton> buttons = [];
    SheetButton? pressed;
    int pressingFinger;

    private protected Sheet(SheetKind kind, ScreenShape screen) => (Kind, this.screen) = (kind, screen);

    public SheetKind Kind { get; }

    /// <summary>The button that puts it away and does nothing else, in screen pixels from the bottom-left.</summary>
    public Box CloseButton => OnScreen(buttons[0].Area);

    /// <summary>The button that says yes to the exit question.</summary>
    public Box? ConfirmButton => buttons.Count > 1 ? OnScreen(buttons[1].Area) : null;

    internal bool IsOpen { get; private set; } = true;

    internal bool IsOpaque => Backdrop.Alpha == 255;

    /// <summary>A number that changes whenever the picture does.</summary>
    internal int Look => 2 * Math.Min(Frame, MovingFrames) + (pressed is null ? 0 : 1);

    private protected int Frame { get; private set; }

    /// <summary>For how long after it opens the picture moves.</summary>
    private protected virtual int MovingFrames => PopFrames;

    private protected virtual SKColor Backdrop => Palette.Ink.WithAlpha(170);

    float PageScale => MathF.Min(screen.Width / 1080f, screen.Height / 1920f);

    Vector2 PageOrigin => (screen.Size - ScreenShape.Standard.Size * PageScale) / 2;

    internal void Dismiss() => IsOpen = false;

    internal virtual void Step() => Frame++;

    void ITouchTarget.Touch(int finger, TouchPhase phase, Vector2 pixel)
    {
        var under = buttons.Find(button => OnScreen(button.Area).Grown(16).Contains(pixel));
        if (phase == TouchPhase.Began)
        {
            (pressed, pressingFinger) = (under, finger);
        }
        else if (finger == pressingFinger && phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            if (phase == TouchPhase.Ended && under == pressed && IsOpen)
                under?.Click();
            pressed = null;
        }
    }

    internal void Paint(Pen pen)
    {
        float unpopped = MathF.Pow(1 - Math.Min(1, (float)Frame / PopFrames), 3);
        pen.Fill(SKRect.Create(screen.Width, screen.Height), Backdrop);
        pen.Canvas.Save();
        pen.Canvas.Translate(PageOrigin.X, PageOrigin.Y);
        pen.Canvas.Scale(PageScale);
        pen.Canvas.Scale(1 - 0.15f * unpopped, 1 - 0.15f * unpopped, 540, 960);
        PaintPage(pen);
        foreach (var button in buttons)
            button.Paint(pen, button == pressed);
        pen.Canvas.Restore();
    }

    private protected abstract void PaintPage(Pen pen);

    private protected void Add(SheetButton button) => buttons.Add(button);

    Box OnScreen(SKRect area)
    {
        Vector2 Corner(float x, float y) => PageOrigin + new Vector2(x, 1920 - y) * PageScale;
        return new Box(Corner(area.Left, area.Bottom), Corner(area.Right, area.Top));
    }
}
