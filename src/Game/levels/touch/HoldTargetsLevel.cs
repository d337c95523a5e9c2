namespace Morlo.NoggleNS;

/// <summary>Won by holding all of the right things at once, and none of the others.</summary>
public abstract class HoldTargetsLevel : PolledLevel
{
    /// <summary>The roles of a target, for its <see cref="ButtonPressedState.m_playerData"/>.</summary>
    public const int k_mustNotTouch = 0, k_mustHold = 1;

    const float k_holdSeconds = 0.1f;

    List<ButtonPressedState> m_targets = [];
    Routine? m_pendingWrong;

    protected override bool IsSolved => IsAllPressed();

    protected override void OnStart()
    {
        base.OnStart();
        m_targets = Node.GetAllBelow<ButtonPressedState>();
    }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_pendingWrong?.Stop();
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        m_pendingWrong?.Stop();
        m_pendingWrong = Run(ShowWrongCoroutine());
    }

    bool IsAllPressed() => m_targets.TrueForAll(static target =>
        target.m_playerData == k_mustHold ? target.m_pressedTime >= k_holdSeconds : !target.m_isDown);

    // A frame late, because lifting a stray finger can be both a tap and the winning move.
    IEnumerable<Wait> ShowWrongCoroutine()
    {
        yield return Wait.Frame;
        Wrong();
    }
}
