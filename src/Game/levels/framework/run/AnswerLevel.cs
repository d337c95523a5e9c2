namespace Morlo.NoggleNS;

/// <summary>A level that is solved when one of its handlers sets <see cref="m_isRight"/>.</summary>
public abstract class AnswerLevel : PolledLevel
{
    protected bool m_isRight;

    protected override bool IsSolved => m_isRight;

    /// <summary>
    /// Whether an answer given after the right one is ignored. Without the guard it is judged like any other until the
    /// main routine sees the right one and switches input off, a frame later.
    /// </summary>
    protected virtual bool IsGuarded => true;

    /// <summary>Whether the right answer switches input off at once, rather than when the main routine next looks.</summary>
    protected virtual bool LocksInputOnRight => true;

    /// <summary>The same, with input off from this very moment.</summary>
    protected void Solve()
    {
        m_isRight = true;
        LockInput();
    }

    /// <summary>Solved as the level's guard and input rules say.</summary>
    protected void TakeRightAnswer()
    {
        m_isRight = true;
        if (LocksInputOnRight)
            LockInput();
    }
}
