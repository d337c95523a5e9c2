/*
 * Starts a virtual phone with itself as the game and offers the tests short ways to work it. The
 * game builds no scene of its own beyond adding Seen, which records what a game would notice.
 * PointAt only sends input, whereas Click, Drag and Type also step frames so that the input
 * arrives. Painting comes in two forms, one that updates a kept picture in parts and one that
 * starts afresh, and tests compare the two. The rig must be disposed, for that is when logged
 * faults fail the test.
 */
using Quovanel.Phone;
using Quovanel.Playtest;
using SkiaSharp;

namespace Quovanel.Tests.Phone;

/// <summary>A virtual phone running a game that only watches. Places are screen pixels from the bottom-left.</summary>
sealed class PhoneRig : IGame, IDisposable
{
    /// <summary>
    /// Filled by the log while the game runs and checked in Dispose, so an exception that the phone
    /// catches and logs still fails the test.
    /// </summary>
    readonly List<Exception> faults = [];
    SKBitmap? window;
    /// <summary>
    /// True from the making of the window's bitmap until its first paint, which has to be whole
    /// because there is no earlier picture to build on.
    /// </summary>
    bool isNew;

    /// <summary>
    /// The adjust function gets options that already hold a fresh temporary data folder, so it
    /// should return a changed copy of them, as "options with" does. Static state is reset before
    /// the phone is made, because Input, Scenes and Log outlive a test.
    /// </summary>
    public PhoneRig(Func<PhoneOptions, PhoneOptions>? adjust = null)
    {
        Statics.Reset();
        Log.Faulted += faults.Add;
        var options = new PhoneOptions { DataFolder = Directory.CreateTempSubdirectory("quovanel-").FullName };
        Phone = new VirtualPhone(adjust?.Invoke(options) ?? options);
        Phone.Launch(this, new LaunchOptions { Seed = 1 });
        var nativeClass = Phone.OpenNativeClass("com.morlo.vexor.game.androidsupport.AndroidWithVexor");
        Services = (INativeObject)nativeClass.Call("getInstance")!;
        Phone.Step();
    }

    public VirtualPhone Phone { get; }

    public Witness Seen { get; } = new();

    public INativeObject Services { get; }

    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");

    public bool Ask(string method, params object[] arguments) => (bool)Services.Call(method, arguments)!;

    /// <summary>Puts a disc that catches fingers on the screen.</summary>
    public Node AddThing(float x, float y, float diameter)
    {
        // The diameter is turned from screen pixels into world units, and the touch radius is half
        // of that, so the disc fills its box.
        var thing = Scenes.Active.Root.Child().Sized(new Vector2(diameter * Screen.UnitsPerPixel)).At(Screen.ToWorld(new(x, y)));
        return thing.With(new TouchArea { Radius = thing.Size.X / 2 });
    }

    /// <summary>
    /// Seconds are rounded to whole frames: at 60 a second, 0.1 is 6 steps.
    /// </summary>
    public void Pass(float seconds = 0.1f)
    {
        for (int i = 0; i < MathF.Round(seconds * VirtualPhone.FramesPerSecond); i++)
            Phone.Step();
    }

    /// <summary>
    /// The conversion uses the phone's pose at the time of the call, so a point must be sent again
    /// after the phone turns.
    /// </summary>
    public void PointAt(float x, float y) => Phone.MouseMove(Phone.ToWindow(new Vector2(x, y)));

    /// <summary>
    /// Press and release go out with no frame between them, and the wait afterwards delivers both.
    /// </summary>
    public void Click(float x, float y, MouseButton button = MouseButton.Left)
    {
        PointAt(x, y);
        Phone.MouseDown(button);
        Phone.MouseUp(button);
        Pass();
    }

    public void Click(Box box) => Click(box.Center.X, box.Center.Y);

    /// <summary>
    /// The pointer goes from start to end in one jump, without a frame in between.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        PointAt(from.X, from.Y);
        Phone.MouseDown(button);
        PointAt(to.X, to.Y);
        Phone.MouseUp(button);
        Pass();
    }

    /// <summary>Taps each key, and waits for what it starts.</summary>
    public void Type(params DeskKey[] keys)
    {
        // The keys all go down and up before the first frame, so Left twice is two quarter turns
        // asked for at once, followed by a single wait.
        foreach (var key in keys)
        {
            Phone.KeyDown(key);
            Phone.KeyUp(key);
        }

        Pass(1);
    }

    /// <summary>The boxes that the last <see cref="PaintWindow"/> painted.</summary>
    public IReadOnlyList<SKRectI> Painted { get; private set; } = [];

    /// <summary>Paints what has changed over the window's pixels, which are kept as a window keeps them, and copies them.</summary>
    public SKBitmap PaintWindow()
    {
        var size = new SKSizeI((int)Phone.WindowSize.X, (int)Phone.WindowSize.Y);
        if (window?.Info.Size != size)
            (window, isNew) = (new SKBitmap(size.Width, size.Height), true);
        using (var canvas = new SKCanvas(window))
            Painted = [.. Phone.Paint(canvas, whole: isNew)];
        isNew = false;
        // The caller gets a copy to dispose of, which later paints don't change.
        return window.Copy();
    }

    /// <summary>Paints all of the window afresh, as it should look now.</summary>
    public SKBitmap PaintWholeWindow()
    {
        // Uses a bitmap of its own, so the kept picture and Painted stay as they were and can be
        // compared with the result.
        var bitmap = new SKBitmap((int)Phone.WindowSize.X, (int)Phone.WindowSize.Y);
        using var canvas = new SKCanvas(bitmap);
        Phone.Paint(canvas, whole: true);
        return bitmap;
    }

    public void Dispose()
    {
        window?.Dispose();
        // Pending writes are finished before their folder is deleted. The faults are checked last,
        // so the clearing up is done even when the check fails.
        Writer.Flush();
        Directory.Delete(Phone.DataFolder, recursive: true);
        Assert.Empty(faults);
    }

    void IGame.Boot() => Scenes.Load("First");

    void IGame.BuildScene(string name, Node root)
    {
        // Seen goes under the kept root and only for the first scene, so it lives on when a test
        // loads another and isn't added twice.
        if (name == "First")
            Scenes.Kept.Root.Add(Seen);
    }
}
