namespace Quovanel.Tests.Phone;

/// <summary>Writes down everything that reaches the game from its phone.</summary>
sealed class Witness : Component
{
    public List<(int Finger, TouchPhase Phase, Vector2 Pixel)> Touches { get; } = [];

    /// <summary>Keys as "+W" and "-W", and the app's own events.</summary>
    public List<string> Events { get; } = [];

    /// <summary>The accelerometer at each physics step.</summary>
    public List<Vector3> Readings { get; } = [];

    public int Frames { get; private set; }

    public string Phases => string.Join(' ', Touches.Select(touch => $"{touch.Phase}{touch.Finger}"));

    protected override void OnPhysicsStep() => Readings.Add(Input.Acceleration);

    protected override void OnFrame()
    {
        Frames++;
        Touches.AddRange(Input.Touches
            .Where(touch => touch.Phase != TouchPhase.Stationary)
            .Select(touch => (touch.Id, touch.Phase, touch.Position)));
        Events.AddRange(Enum.GetValues<Key>().Where(Input.WasPressed).Select(key => $"+{key}"));
        Events.AddRange(Enum.GetValues<Key>().Where(Input.WasReleased).Select(key => $"-{key}"));
    }

    protected override void OnAppFocus(bool focused) => Events.Add(focused ? "focus" : "blur");

    protected override void OnAppPause(bool paused) => Events.Add(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Events.Add("quit");
}
