namespace Quovanel.Engine;

/// <summary>A value on its way. It eases out-quad on game time unless told otherwise, and dies with its target.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onComplete;
    Ease ease = Ease.OutQuad;
    double elapsed;
    int rounds = 1;
    bool goesBack;
    bool isRealTime;

    /// <param name="begin">
    /// Called when the tween first moves: notes where things stand and returns how to set the progress.
    /// </param>
    internal Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        (Target, this.seconds, this.begin) = (target, seconds, begin);
        Tweens.Add(this);
    }

    public Node Target { get; }

    public bool IsRunning { get => field && !Target.IsDestroyed; private set; } = true;

    public Tween Eased(Ease curve) => With(() => ease = curve);

    public Tween OnRealTime() => With(() => isRealTime = true);

    public Tween After(float delay) => With(() => elapsed = -delay);

    /// <summary>Plays from the start again and again.</summary>
    public Tween Repeated(int times = int.MaxValue) => With(() => rounds = times);

    /// <summary>Goes there, back, there and so on; each way counts as one of the <paramref name="legs"/>.</summary>
    public Tween ToAndFro(int legs = int.MaxValue) => With(() => (rounds, goesBack) = (legs, true));

    /// <summary>Runs when the tween arrives, but not when it is killed.</summary>
    public Tween Then(Action action) => With(() => onComplete += action);

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        Show(goesBack && rounds % 2 == 0 ? 0 : 1);
        Kill();
        onComplete?.Invoke();
    }

    internal void Advance()
    {
        try
        {
            Step();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Fault(exception);
        }
    }

    void Step()
    {
        var delta = isRealTime ? Clock.RealDelta : Clock.Delta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0)
            return;
        if (elapsed + Clock.Slack >= (double)seconds * rounds)
        {
            Complete();
            return;
        }

        var round = (int)(elapsed / seconds);
        var share = (float)(elapsed / seconds - round);
        Show(goesBack && round % 2 == 1 ? 1 - share : share);
    }

    void Show(float share) => (apply ??= begin())(ease.At(share));

    Tween With(Action setting)
    {
        setting();
        return this;
    }
}
