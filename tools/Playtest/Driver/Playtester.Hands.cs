using Quovanel.Phone;

namespace Quovanel.Playtest;

// What the player can do. Points are in the world; a thing is aimed at where a finger would really land on it.
public sealed partial class Playtester
{
    public const float ReactionTime = 0.25f;

    /// <summary>Half of the quickest click: down for this long, then up for this long.</summary>
    const float HalfClick = 1 / 12f;

    /// <summary>Shares of a thing's rectangle to try, from the middle outwards.</summary>
    static readonly Vector2[] Aims =
    [
        .. from x in Enumerable.Range(0, 11)
           from y in Enumerable.Range(0, 11)
           let aim = (new Vector2(x, y) + new Vector2(0.5f)) / 11
           orderby Vector2.Distance(aim, new Vector2(0.5f))
           select aim,
    ];

    Vector2 mouse;

    /// <summary>A point where a finger would land on the thing: on the screen, and covered by nothing.</summary>
    public Vector2 Aim(IPlaced thing)
    {
        var node = thing.Node;
        foreach (var aim in Aims)
        {
            var point = node.ToWorld(node.Rect.PointAt(aim.X, aim.Y));
            var pixel = Screen.ToPixels(point);
            if (IsInSight(pixel) && Pointers.HitAt(pixel)?.IsAtOrBelow(node) == true)
                return point;
        }

        throw new PlaytestException($"{node} cannot be touched; at its middle is {Pointers.HitAt(Screen.ToPixels(node.Center))}");
    }

    public void Tap(IPlaced thing) => Tap(Aim(thing));

    public void Tap(string name) => Tap(Find(name));

    public void Tap(Vector2 point)
    {
        TapQuickly(point, 1);
        Wait(ReactionTime - HalfClick);
    }

    /// <summary>Six clicks a second on one spot.</summary>
    public void TapQuickly(IPlaced thing, int times) => TapQuickly(Aim(thing), times);

    public void TapQuickly(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
            Click(point, MouseButton.Left);
    }

    /// <summary>Keeps the button down on a thing for a while.</summary>
    public void Press(IPlaced thing, float seconds)
    {
        Grab(thing);
        Wait(seconds);
        LetGo();
    }

    /// <summary>Carries a thing until its middle is on the middle of another.</summary>
    public void Drag(IPlaced thing, IPlaced onto, float seconds = 0.6f) => Drag(thing, onto.Node.Center, seconds);

    /// <summary>Carries a thing until its middle is on a point, or as far as the screen goes.</summary>
    public void Drag(IPlaced thing, Vector2 to, float seconds = 0.6f) => DragBy(thing, to - thing.Node.Center, seconds);

    public void DragBy(IPlaced thing, Vector2 offset, float seconds = 0.6f)
    {
        var from = Aim(thing);
        Stroke(seconds, from, from + offset);
    }

    /// <summary>Draws a line with the button down, taking so long for each leg.</summary>
    public void Stroke(float secondsPerLeg, Vector2 from, params Vector2[] through)
    {
        Grab(from);
        foreach (var point in through)
            Carry(point, secondsPerLeg);
        Wait(HalfClick);
        LetGo();
    }

    public void Grab(IPlaced thing) => Grab(Aim(thing));

    public void Grab(Vector2 point)
    {
        PointAt(point);
        Phone.MouseDown(MouseButton.Left);
        Wait(HalfClick);
    }

    /// <summary>Moves the mouse steadily, whatever is held.</summary>
    public void Carry(Vector2 to, float seconds = 0.6f)
    {
        var (from, goal, frames) = (mouse, Screen.ToPixels(to), Math.Max(FramesIn(seconds), 3));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveMouse(Vector2.Lerp(from, goal, (float)frame / frames));
            Step();
        }
    }

    public void LetGo()
    {
        Phone.MouseUp(MouseButton.Left);
        Wait(ReactionTime);
    }

    /// <summary>Leaves a finger on a thing with the right button.</summary>
    /// <returns>Where it is, to lift it again.</returns>
    public Vector2 LeaveFinger(IPlaced thing) => LeaveFinger(Aim(thing));

    public Vector2 LeaveFinger(Vector2 point)
    {
        Click(point, MouseButton.Right);
        Wait(ReactionTime);
        return point;
    }

    public void LiftFinger(Vector2 point) => LeaveFinger(point);

    /// <summary>Drags with the right button, so that the finger stays down where it ends.</summary>
    public void DragAndKeep(IPlaced thing, Vector2 offset, float seconds = 0.6f)
    {
        var from = Aim(thing);
        PointAt(from);
        Phone.MouseDown(MouseButton.Right);
        Wait(HalfClick);
        Carry(from + offset, seconds);
        Phone.MouseUp(MouseButton.Right);
        Wait(ReactionTime);
    }

    public void Spread(IPlaced thing, int notches = 4) => Wheel(Aim(thing), notches);

    public void Pinch(IPlaced thing, int notches = 4) => Wheel(Aim(thing), -notches);

    /// <param name="notches">Anticlockwise, <see cref="VirtualPhone.DegreesPerNotch"/> each.</param>
    public void Twist(IPlaced thing, int notches) => Holding(DeskKey.Shift, () => Wheel(Aim(thing), notches));

    public void Wheel(Vector2 point, int notches)
    {
        PointAt(point);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Phone.Wheel(Math.Sign(notches));
            Wait(HalfClick);
        }

        Wait(0.7f);
    }

    public void Holding(DeskKey key, Action meanwhile)
    {
        Phone.KeyDown(key);
        Step();
        meanwhile();
        Phone.KeyUp(key);
        Step();
    }

    public void Hold(DeskKey key, float seconds) => Holding(key, () => Wait(seconds));

    /// <summary>Presses a key, and waits for the phone to come to rest if the key moved it.</summary>
    public void Hit(DeskKey key)
    {
        Hold(key, HalfClick);
        WaitUntil(() => !Phone.IsMoving);
    }

    public void Shake() => Hit(DeskKey.X);

    /// <summary>Two quarter turns clockwise.</summary>
    public void TurnUpsideDown()
    {
        Hit(DeskKey.Right);
        Hit(DeskKey.Right);
    }

    public void Back() => Hit(DeskKey.Escape);

    /// <summary>Clicks away the advert or the sheet that covers the game, if one does.</summary>
    public void Dismiss()
    {
        if (Phone.Sheet is not { } sheet)
            return;
        MoveMouse(sheet.CloseButton.Center);
        Click(MouseButton.Left);
        Wait(ReactionTime);
    }

    void Click(Vector2 point, MouseButton button)
    {
        PointAt(point);
        Click(button);
    }

    void Click(MouseButton button)
    {
        Phone.MouseDown(button);
        Wait(HalfClick);
        Phone.MouseUp(button);
        Wait(HalfClick);
    }

    void PointAt(Vector2 point)
    {
        var pixel = Screen.ToPixels(point);
        if (!IsInSight(pixel))
            throw new PlaytestException($"the point {point} is not in sight");
        MoveMouse(pixel);
    }

    void MoveMouse(Vector2 pixel) => Phone.MouseMove(Phone.ToWindow(mouse = pixel));

    bool IsInSight(Vector2 pixel) =>
        new Box(Vector2.Zero, Screen.Size).Grown(-4).Contains(pixel)
        && Phone.Sheet == null && Phone.Banner?.Contains(pixel) != true && Phone.NativeAd?.Contains(pixel) != true;
}
