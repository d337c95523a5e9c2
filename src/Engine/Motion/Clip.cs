namespace Quovanel.Engine;

/// <summary>
/// Keyframes for any number of things. Times are seconds. Places, sizes and angles are relative to how the thing
/// stands when its track is added, so place it first.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Action)> events = [];
    Ease ease = Ease.InOutSine;

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>How the tracks added after this move from key to key; gently, unless set.</summary>
    public Clip Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Clip Move(Node node, params (float Time, float X, float Y)[] keys)
    {
        var rest = node.AnchoredPosition;
        return Pairs(keys, offset => node.AnchoredPosition = rest + offset);
    }

    public Clip Scale(Node node, params (float Time, float Factor)[] keys) =>
        Squash(node, [.. keys.Select(key => (key.Time, key.Factor, key.Factor))]);

    public Clip Squash(Node node, params (float Time, float X, float Y)[] keys)
    {
        var rest = node.Scale;
        return Pairs(keys, factor => node.Scale = rest * factor);
    }

    public Clip Turn(Node node, params (float Time, float Degrees)[] keys)
    {
        var rest = node.Angle;
        return Value(degrees => node.Angle = rest + degrees, keys);
    }

    public Clip Fade(Node node, params (float Time, float Opacity)[] keys) => Value(opacity => node.Opacity = opacity, keys);

    public Clip Swap(Image image, params (float Time, Picture Picture)[] keys) => Steps(keys, picture => image.Picture = picture);

    public Clip Switch(Node node, params (float Time, bool Active)[] keys) => Steps(keys, node.SetActive);

    /// <summary>Any other number.</summary>
    public Clip Value(Action<float> set, params (float Time, float Value)[] keys) =>
        Pairs([.. keys.Select(key => (key.Time, key.Value, 0f))], pair => set(pair.X));

    /// <summary>Happens when an animator plays past the time; sampling by hand does not raise it.</summary>
    public Clip Event(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    public void Sample(float time)
    {
        time = loops && seconds > 0 ? time % seconds : Math.Min(time, seconds);
        foreach (var track in tracks)
            track(time);
    }

    /// <summary>Raises the events from <paramref name="from"/> up to, but not, <paramref name="to"/>.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, action) in events)
        {
            var next = loops ? time + Math.Max(MathF.Ceiling((from - time) / seconds), 0) * seconds : time;
            if (next >= from && (next < to || !loops && to >= seconds))
                action();
        }
    }

    Clip Pairs((float Time, float X, float Y)[] keys, Action<Vector2> set)
    {
        var curve = ease;
        tracks.Add(time =>
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time <= time)
                next++;
            var (a, b) = (keys[Math.Max(next - 1, 0)], keys[next]);
            var share = b.Time > a.Time ? curve.At((time - a.Time) / (b.Time - a.Time)) : 1;
            set(Vector2.Lerp(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), share));
        });
        return this;
    }

    Clip Steps<T>((float Time, T Value)[] keys, Action<T> set)
    {
        tracks.Add(time =>
        {
            var reached = 0;
            while (reached < keys.Length && keys[reached].Time <= time)
                reached++;
            if (reached > 0)
                set(keys[reached - 1].Value);
        });
        return this;
    }
}
