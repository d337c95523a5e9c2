namespace Morlo.NoggleNS;

/// <summary>The commonest shape of level: a handler sets <see cref="m_isRight"/>, input goes off, and the win follows.</summary>
public abstract class AnswerLevel : NoggleGameLevel
{
    protected bool m_isRight;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_isRight);
        LockInput();
        yield return Wait.For(WinCoroutine());
    }

    /// <summary>Override to reveal something, or to place or time the mark differently.</summary>
    protected virtual IEnumerable<Wait> WinCoroutine()
    {
        yield return Win();
    }
}
