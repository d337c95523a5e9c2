using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>One launch of a game. Its host steps it, hands it fingers and keys, and paints it.</summary>
public sealed class Runtime
{
    double physicsTime;
    int laidOutVersion = -1;
    int paintedVersion = -1;

    public Runtime(IDevice device, IGame game, LaunchOptions options)
    {
        // Until asked, Skia blends and fills with code for the oldest processors, whichever it runs on.
        SKGraphics.Init();
        Device.Current = device;
        Dice.Seed(options.Seed ?? Random.Shared.Next());
        if (options.Now is { } now)
            WallClock.Now = now;
        Preferences.Open(device.DataFolder);
        Localization.Open(device.Language);
        Scenes.Open(game);
        ChangeScene();
    }

    public bool HasQuit { get; private set; }

    /// <summary>Whether anything looks different since the last <see cref="Paint"/>.</summary>
    public bool NeedsPaint => paintedVersion != Changes.Version;

    public void Step()
    {
        if (HasQuit)
            return;
        Clock.Advance();
        Components.StartNewcomers();
        StepPhysics();
        Input.Advance();
        Pointers.Dispatch();
        Gestures.Dispatch();
        Components.Call(Hook.Frame);
        Tweens.Advance();
        Routines.Resume(Moment.Frame);
        Components.Call(Hook.Animate);
        Components.Call(Hook.LateFrame);
        LayOut();
        Routines.Resume(Moment.EndOfFrame);
        Scenes.RemoveDestroyed();
        ChangeScene();
    }

    /// <summary>
    /// Tells what has changed since this was last asked: boxes in the pixels of a canvas on which the screen, in its own
    /// pixels with y down, stands under <paramref name="host"/>. None when all of the screen must be painted.
    /// </summary>
    /// <param name="overlay">What the host paints over the screen, in the canvas's pixels; nothing unless given.</param>
    public IReadOnlyList<SKRectI>? Damage(SKMatrix host, Overlay? overlay = null)
    {
        paintedVersion = Changes.Version;
        return Painter.Measure(host, overlay ?? Overlay.None);
    }

    /// <summary>Makes the next <see cref="Damage"/> ask for the whole screen, as when the canvas has been painted over.</summary>
    public void ForgetDamage() => Engine.Damage.Forget();

    /// <summary>Paints the screen in its own pixels, y down, under the canvas's current matrix.</summary>
    /// <param name="onlyChanges">Just after <see cref="Damage"/>: leaves out what lies outside the canvas's clip.</param>
    public void Paint(SKCanvas canvas, bool onlyChanges = false)
    {
        // A box of changes is one of several, all measured at once: what changes while they are painted is for the next frame.
        if (!onlyChanges)
            paintedVersion = Changes.Version;
        Painter.Paint(canvas, onlyChanges);
    }

    public void Touch(int finger, TouchPhase phase, Vector2 pixel) => Input.Queue(finger, phase, pixel);

    public void SetKey(Key key, bool down) => Input.Queue(key, down);

    /// <summary>Offers a turn of the wheel (positive is up) to the scrolling view at a pixel; false when there is none.</summary>
    public bool Scroll(Vector2 pixel, float notches)
    {
        var view = Pointers.HitAt(pixel)?.HandlerOf<IScrollHandler>();
        Guard.Run(() => view?.OnScroll(notches));
        return view != null;
    }

    /// <summary>The screen box of the thing that a finger would land on.</summary>
    public Box? TargetAt(Vector2 pixel) => Pointers.HitAt(pixel) is { } hit ? Screen.ToPixels(hit.Bounds) : null;

    public void SetFocus(bool focused) => Tell(focused ? Hook.FocusGained : Hook.FocusLost);

    public void SetPaused(bool paused) => Tell(paused ? Hook.Paused : Hook.Resumed);

    /// <summary>Tells the game, and waits for what it saved to be written.</summary>
    public void Quit()
    {
        Tell(Hook.Quit);
        HasQuit = true;
        Writer.Flush();
    }

    void Tell(Hook hook)
    {
        if (HasQuit)
            return;
        Components.Call(hook);
        Preferences.Save();
    }

    void StepPhysics()
    {
        while (physicsTime + Clock.PhysicsDelta <= Clock.ExactTime + Clock.Slack)
        {
            physicsTime += Clock.PhysicsDelta;
            Physics.Show(1);
            Components.Call(Hook.PhysicsStep);
            Physics.Step();
            Routines.Resume(Moment.PhysicsStep);
        }

        Physics.Show((float)((Clock.ExactTime - physicsTime) / Clock.PhysicsDelta));
    }

    // One layout can resize what another arranges, so they run again until nothing moves.
    void LayOut()
    {
        for (var pass = 0; pass < 4 && laidOutVersion != Changes.Version; pass++)
        {
            laidOutVersion = Changes.Version;
            Components.Call(Hook.Layout);
        }
    }

    static void ForgetSceneSettings()
    {
        Gestures.Enabled = true;
        Physics.ForgetSettings();
    }

    void ChangeScene()
    {
        if (!Scenes.ApplyRequests(ForgetSceneSettings))
            return;
        Device.Current.Relax();
        Preferences.Save();
        LayOut();
    }
}
