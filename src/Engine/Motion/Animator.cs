namespace Quovanel.Engine;

/// <summary>Plays one named state at a time on each layer. A layer begins in the first state that it was given.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, (Clip Clip, int Layer)> states = [];
    readonly List<(string? From, string To, Func<Animator, bool> When)> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    readonly List<Playhead> layers = [];

    /// <summary>Keeps moving while game time stands still.</summary>
    public bool IsRealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <param name="clip">None: a state in which nothing moves.</param>
    public Animator State(string name, Clip? clip = null, int layer = 0)
    {
        states[name] = (clip ??= new Clip(0), layer);
        while (layers.Count <= layer)
            layers.Add(new Playhead());
        if (layers[layer].State == null)
            layers[layer].Enter(name, clip, 0);
        return this;
    }

    /// <param name="from">None: any other state of the layer.</param>
    public Animator Transition(string? from, string to, Func<Animator, bool> when)
    {
        transitions.Add((from, to, when));
        return this;
    }

    /// <summary>Goes on to another state when one has played through.</summary>
    public Animator Chain(string from, string to) => Transition(from, to, _ => NormalizedTime(states[from].Layer) >= 1);

    public bool HasState(string name) => states.ContainsKey(name);

    public string? Current(int layer = 0) => layers[layer].State;

    /// <summary>How many times the current state has played through: 1 or more once it is over.</summary>
    public float NormalizedTime(int layer = 0) => layers[layer].Progress;

    /// <summary>Enters a state and shows it at once.</summary>
    /// <returns>A wait that ends when the state has played through or was left.</returns>
    public Wait Play(string name, float normalizedTime = 0)
    {
        var (clip, layer) = states[name];
        layers[layer].Enter(name, clip, normalizedTime * clip.Seconds);
        clip.Sample(normalizedTime * clip.Seconds);
        return Wait.Until(() => Current(layer) != name || NormalizedTime(layer) >= 1);
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>For a transition's condition: true once for each time the trigger was set.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    protected override void OnAnimate()
    {
        foreach (var (from, to, when) in transitions)
        {
            var current = Current(states[to].Layer);
            if ((from == null ? current != to : current == from) && when(this))
                Play(to);
        }

        foreach (var layer in layers)
            layer.Advance(Speed * (IsRealTime ? Clock.RealDelta : Clock.Delta));
    }

    sealed class Playhead
    {
        Clip? clip;
        float time;
        bool isOver;

        public string? State { get; private set; }

        public float Progress => clip is { Seconds: > 0 } ? (time + (float)Clock.Slack) / clip.Seconds : 1;

        public void Enter(string state, Clip newClip, float start) =>
            (State, clip, time, isOver) = (state, newClip, start, false);

        // A clip that is over lets go of what it moved.
        public void Advance(float delta)
        {
            if (clip is not { } playing || isOver)
                return;
            var from = time;
            time += delta;
            isOver = !playing.Loops && Progress >= 1;
            var to = isOver ? Math.Max(time, playing.Seconds) : time;
            playing.Sample(to);
            playing.RaiseEvents(from, to);
        }
    }
}
