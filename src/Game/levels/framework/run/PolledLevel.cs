namespace Morlo.NoggleNS;

/// <summary>The commonest shape of level: once something holds, input goes off and the win follows.</summary>
public abstract class PolledLevel : NoggleGameLevel
{
    /// <summary>Asked once a frame.</summary>
    protected abstract bool IsSolved { get; }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => IsSolved);
        LockInput();
        yield return Wait.For(WinCoroutine());
    }

    /// <summary>Override to reveal something, or to place or time the mark differently.</summary>
    protected virtual IEnumerable<Wait> WinCoroutine()
    {
        yield return Win();
    }
}
