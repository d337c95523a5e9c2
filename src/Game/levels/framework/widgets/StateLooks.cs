namespace Morlo.NoggleNS;

/// <summary>
/// Shows exactly one of several things, by state; at first, the first. Where the looks are all in one drawing,
/// <c>SetLook</c> is enough.
/// </summary>
public class StateLooks<TState>(params (TState State, Node Look)[] looks) : Component where TState : struct, Enum
{
    public TState m_state { get; private set; } = looks[0].State;

    public void SetState(TState state)
    {
        m_state = state;
        foreach (var (own, look) in looks)
            look.SetActive(EqualityComparer<TState>.Default.Equals(own, state));
    }

    protected override void OnCreate() => SetState(m_state);
}
