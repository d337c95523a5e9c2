namespace Morlo.NoggleNS;

/// <summary>The commonest shape of level: once something holds, input goes off and the win follows.</summary>
public abstract class PolledLevel : NoggleGameLevel
{
    /// <summary>Asked once a frame.</summary>
    protected abstract bool IsSolved { get; }

    /// <summary>Game seconds between the right mark and the win panel.</summary>
    protected virtual float WinPause => k_winPause;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        SetUp();
        yield return Wait.Until(() => IsSolved);
        LockInput();
        yield return Wait.For(WinCoroutine());
    }

    /// <summary>Once, as the player first sees the puzzle.</summary>
    protected virtual void SetUp()
    {
    }

    /// <summary>Override to reveal something, or to place the mark differently.</summary>
    protected virtual IEnumerable<Wait> WinCoroutine()
    {
        yield return Win(WinPause);
    }
}
