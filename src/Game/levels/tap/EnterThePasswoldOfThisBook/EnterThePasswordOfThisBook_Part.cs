namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>A piece of the app that moves between numbered states.</summary>
public abstract class EnterThePasswordOfThisBook_Part : Component
{
    protected const float k_seconds = 0.25f;

    Tween? m_move;

    /// <summary>The state it shows when the level opens.</summary>
    public int m_startLevel;

    public int m_currentLevel { get; private set; }

    public bool IsAnimating() => m_move is { IsRunning: true };

    public void SetState(int state) => Move(state).Complete();

    public virtual void ShowLevel(int state)
    {
        if (state != m_currentLevel)
            Move(state);
    }

    protected abstract Tween TweenTo(int state);

    protected override void OnStart() => SetState(m_startLevel);

    protected Tween Move(int state)
    {
        m_move?.Kill();
        m_currentLevel = state;
        return m_move = TweenTo(state);
    }
}
