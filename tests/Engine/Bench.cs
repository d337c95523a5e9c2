using Quovanel.Playtest;
using SkiaSharp;

namespace Quovanel.Tests.Engine;

/// <summary>The bare engine on a bare device, with one scene. Without a camera the view is 10 units high around the origin.</summary>
public sealed class Bench : IDevice, IGame, IDisposable
{
    readonly Action<string, Node> build;

    public Bench(Action<Node>? build = null, ScreenShape? screen = null)
        : this((_, root) => build?.Invoke(root), screen)
    {
    }

    public Bench(Action<string, Node> build, ScreenShape? screen = null)
    {
        Statics.Reset();
        this.build = build;
        Screen = screen ?? ScreenShape.Standard;
        Log.Faulted += Faults.Add;
        Runtime = new Runtime(this, this, new LaunchOptions { Seed = 1 });
    }

    public Runtime Runtime { get; }

    public Node Root => Scenes.Active.Root;

    /// <summary>Any that are left here fail the test.</summary>
    public List<Exception> Faults { get; } = [];

    public List<Impact> Vibrations { get; } = [];

    public ScreenShape Screen { get; }

    public Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    public DeviceOrientation Orientation => DeviceOrientation.Portrait;

    public bool IsOnline => true;

    public string Language => "en";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quovanel-").FullName;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    public void Pass(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>One event of one finger at a world point, and the frame that sees it.</summary>
    public void Touch(TouchPhase phase, float x, float y, int finger = 0)
    {
        Runtime.Touch(finger, phase, Quovanel.Engine.Screen.ToPixels(new Vector2(x, y)));
        Step();
    }

    public void Tap(float x, float y)
    {
        Touch(TouchPhase.Began, x, y);
        Touch(TouchPhase.Ended, x, y);
    }

    /// <summary>Paints the screen and reads it at a world point.</summary>
    public SKColor ColorAt(float x, float y)
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Paint(canvas);
        var pixel = Quovanel.Engine.Screen.ToPixels(new Vector2(x, y));
        return bitmap.GetPixel((int)pixel.X, Screen.Height - (int)pixel.Y);
    }

    public void Dispose()
    {
        Writer.Flush();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Faults);
    }

    INativeObject IDevice.OpenNativeClass(string name) => throw new NotSupportedException("The bench has no services");

    void IDevice.Vibrate(Impact impact) => Vibrations.Add(impact);

    void IDevice.Relax()
    {
    }

    void IGame.Boot() => Scenes.Load("First");

    void IGame.BuildScene(string name, Node root) => build(name, root);
}
