namespace Morlo.NoggleNS;

/// <summary>A level that is solved when one of its handlers sets <see cref="m_isRight"/>.</summary>
public abstract class AnswerLevel : PolledLevel
{
    protected bool m_isRight;

    protected override bool IsSolved => m_isRight;

    /// <summary>The same, with input off from this very moment.</summary>
    protected void Solve()
    {
        m_isRight = true;
        LockInput();
    }
}
