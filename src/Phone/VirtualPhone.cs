using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>
/// The phone that the game runs on, as a window shows it. Window events go in, in window pixels with y down, and
/// take effect in the following <see cref="Step"/>s, one press or release a frame.
/// </summary>
public sealed class VirtualPhone : IDevice
{
    public const int FramesPerSecond = 60;
    public const int DefaultWidth = 740;
    public const int DefaultHeight = 960;

    /// <summary>A notch of the wheel away from the player multiplies the distance between the two fingers by this.</summary>
    public const float SpreadPerNotch = 1.2f;

    /// <summary>With Shift, a notch away from the player twists the two fingers this far anticlockwise.</summary>
    public const float DegreesPerNotch = 5;

    readonly PhoneOptions options;
    readonly Body body = new();
    readonly EventQueue events = new();
    readonly Journal<Impact> vibrations = new();
    readonly NativeServices services;
    readonly WindowLayout layout;
    Running? running;
    Overlays shown;
    string? paintedLanguage;
    bool hasFocus = true;
    bool mustRelax;
    bool isStale = true;
    bool phoneIsStale;
    bool panelIsStale;
    bool dotsMoved;
    Overlays paintedOverlays;

    public VirtualPhone(PhoneOptions options)
    {
        this.options = options with { DataFolder = Path.GetFullPath(options.DataFolder) };
        services = new NativeServices(this.options, body);
        layout = new WindowLayout(options.Screen, body);
    }

    public Runtime Runtime => Parts.Runtime;

    public bool HasExited => running is { Runtime.HasQuit: true };

    public bool IsMinimised { get; private set; }

    public bool NeedsPaint => !HasExited && !IsMinimised
        && (isStale || phoneIsStale || panelIsStale || dotsMoved || paintedLanguage != Localization.Language
            || (!HidesGame && Runtime.NeedsPaint));

    /// <summary>Whether <see cref="PaintScreenChanges"/> would find anything to paint.</summary>
    public bool ScreenNeedsPaint => !HasExited && (services.Shown != paintedOverlays || (!HidesGame && Runtime.NeedsPaint));

    public Vector2 WindowSize => layout.Size;

    /// <summary>Whether the phone is still turning, flipping or shaking.</summary>
    public bool IsMoving => body.IsMoving;

    public bool IsCharging => body.IsCharging;

    /// <summary>Where the fingers are, in screen pixels.</summary>
    public IEnumerable<Vector2> Fingers => Parts.Glass.Fingers.Select(finger => finger.Position);

    /// <summary>The full-screen advert or the sheet that covers the game.</summary>
    public Sheet? Sheet => services.Sheet;

    /// <summary>Where the banner shows, in screen pixels.</summary>
    public Box? Banner => services.Banner?.Area;

    public Box? NativeAd => services.NativeAd?.Area;

    /// <summary>What the game has lately told the phone to do. Questions show only in <see cref="CountOfCalls"/>.</summary>
    public IReadOnlyList<NativeCall> NativeCalls => services.Calls.Entries;

    public IReadOnlyList<Impact> Vibrations => vibrations.Entries;

    public ScreenShape Screen => options.Screen;

    public Vector3 Acceleration => body.Acceleration;

    public DeviceOrientation Orientation => body.Orientation;

    public bool IsOnline => !options.Offline;

    public string Language => options.Language;

    public string DataFolder => options.DataFolder;

    Running Parts => running ?? throw new InvalidOperationException("No game has been launched on this phone.");

    bool HidesGame => body.Flip == 1 || services.Sheet is { IsOpaque: true };

    public void Launch(IGame game, LaunchOptions launch)
    {
        if (running is not null)
            throw new InvalidOperationException("A phone runs one game, once.");

        Directory.CreateDirectory(DataFolder);
        var runtime = new Runtime(this, game, launch);
        var glass = new Glass(runtime, services, Screen);
        var keyboard = new Keyboard(runtime, body, services);
        var hand = new Hand(runtime, glass, layout, keyboard, body);
        running = new Running(runtime, glass, keyboard, hand, new WindowPainter(runtime, layout, body, glass, services));
    }

    /// <summary>One sixtieth of a second passes.</summary>
    public void Step()
    {
        if (HasExited || IsMinimised)
            return;

        NoticeServices();
        StepControls();
        services.Step();

        // An interstitial comes unasked, so the game waits behind it: no puzzle's clock runs out unseen.
        if (Sheet is not { Kind: SheetKind.Interstitial })
            Runtime.Step();

        NoticeServices();
        if (services.IsExitConfirmed)
            Close();
    }

    public void Resize(int width, int height)
    {
        layout.Resize(width, height);
        isStale = true;
    }

    public void MouseMove(Vector2 point) => events.Add(() => Parts.Hand.MouseMove(point));

    public void MouseDown(MouseButton button) => events.AddEdge(() => Parts.Hand.MouseDown(button));

    public void MouseUp(MouseButton button) => events.AddEdge(() => Parts.Hand.MouseUp(button));

    /// <param name="notches">Above zero away from the player, which spreads; may be a fraction.</param>
    public void Wheel(float notches) => events.Add(() => Parts.Hand.Wheel(notches));

    public void KeyDown(DeskKey key) => events.AddEdge(() => Parts.Keyboard.Press(key));

    public void KeyUp(DeskKey key) => events.AddEdge(() => Parts.Keyboard.Release(key));

    public void TouchDown(long id, Vector2 point) => events.AddEdge(() => Parts.Hand.TouchDown(id, point));

    public void TouchMove(long id, Vector2 point) => events.Add(() => Parts.Hand.TouchMove(id, point));

    public void TouchUp(long id) => events.AddEdge(() => Parts.Hand.TouchUp(id));

    public void TouchCancel(long id) => events.AddEdge(() => Parts.Hand.TouchCancel(id));

    public void SetFocus(bool focused)
    {
        if (HasExited || focused == hasFocus)
            return;

        hasFocus = focused;
        if (!focused)
        {
            // The releases of whatever is held will go to another window.
            events.DropEdges();
            LiftEverything();
        }

        Runtime.SetFocus(focused);
    }

    public void SetMinimised(bool minimised)
    {
        if (HasExited || minimised == IsMinimised)
            return;

        if (minimised)
            SetFocus(false);
        (IsMinimised, isStale) = (minimised, true);
        Runtime.SetPaused(minimised);
    }

    /// <summary>The game loses focus, pauses and quits, in that order.</summary>
    public void Close()
    {
        if (HasExited)
            return;

        SetMinimised(true);
        Runtime.Quit();
    }

    /// <summary>Where a pixel of the screen, counted from its bottom-left corner, is in the window just now.</summary>
    public Vector2 ToWindow(Vector2 screenPixel) => layout.ToWindow(screenPixel);

    /// <summary>Where in the window to click the side panel instead of pressing an arrow, X or C.</summary>
    public Vector2 PanelRowOf(DeskKey key) => layout.FromPanel(SidePanel.CapOf(key));

    public int CountOfCalls(string method) => services.CountOf(method);

    /// <summary>
    /// Paints what has changed in the window since the last paint, and tells where, in window pixels. The side panel is
    /// painted only when it changes.
    /// </summary>
    /// <param name="whole">All of the window, as on pixels that are new.</param>
    public IReadOnlyList<SKRectI> Paint(SKCanvas canvas, bool whole = false)
    {
        whole |= isStale || paintedLanguage != Localization.Language;
        var painted = Parts.Painter.PaintWindow(canvas, whole, whole || phoneIsStale, whole || panelIsStale);
        (isStale, phoneIsStale, panelIsStale, dotsMoved, paintedLanguage) = (false, false, false, false, Localization.Language);
        return painted;
    }

    /// <summary>Paints the glass alone, upright, in screen pixels with y down, under the canvas's matrix.</summary>
    public void PaintScreen(SKCanvas canvas) => Parts.Painter.PaintScreen(canvas);

    /// <summary>
    /// Paints on the glass alone, as <see cref="PaintScreen"/> does, only what has changed since the last call on the same
    /// canvas, and tells where in its pixels.
    /// </summary>
    public IReadOnlyList<SKRectI> PaintScreenChanges(SKCanvas canvas)
    {
        var painted = Parts.Painter.PaintScreenChanges(canvas, whole: services.Shown != paintedOverlays);
        paintedOverlays = services.Shown;
        return painted;
    }

    public INativeObject OpenNativeClass(string name) =>
        name == NativeClass.Name ? new NativeClass(services) : throw new TypeLoadException($"The phone has no class \"{name}\".");

    public void Vibrate(Impact impact)
    {
        vibrations.Add(impact);
        body.Vibrate(impact);
    }

    public void Relax() => mustRelax = true;

    void StepControls()
    {
        if (mustRelax)
        {
            mustRelax = false;
            body.ComeUpright();
            Parts.Glass.CancelAll();
        }

        events.Step();
        if (body.IsTurning)
            Parts.Glass.MarkAll();

        phoneIsStale |= body.IsMoving;
        panelIsStale |= body.IsLively;
        body.Step();
        Parts.Hand.Step();
        dotsMoved |= Parts.Glass.Step();
    }

    void NoticeServices()
    {
        if (Sheet is not null && Sheet != shown.Sheet)
        {
            LiftEverything();
            body.ComeUpright();
        }

        phoneIsStale |= services.Shown != shown;
        shown = services.Shown;
    }

    void LiftEverything()
    {
        Parts.Glass.CancelAll();
        Parts.Keyboard.ReleaseAll();
    }

    sealed record Running(Runtime Runtime, Glass Glass, Keyboard Keyboard, Hand Hand, WindowPainter Painter);
}
