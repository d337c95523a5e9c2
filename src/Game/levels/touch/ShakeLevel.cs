namespace Morlo.NoggleNS;

/// <summary>A level that waits for the phone to be shaken. Unless it says otherwise, every tap and every drop is wrong.</summary>
public abstract class ShakeLevel : NoggleGameLevel
{
    /// <summary>For the scenery's own answer to the shake.</summary>
    public Action? m_onShaken;

    protected bool m_isShaken { get; private set; }

    /// <summary>The level's start, and all that passes until the first shake.</summary>
    protected Wait Shaken(bool buzz = true) => Wait.For(ShakenCoroutine(buzz));

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(pressWorldPos);

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);

    IEnumerable<Wait> ShakenCoroutine(bool buzz)
    {
        yield return Begin();
        yield return Wait.Until(TrackShakes().HasShake);
        if (buzz)
            VibrationDevice.Haptic_Long();
        m_isShaken = true;
        m_onShaken?.Invoke();
    }
}
