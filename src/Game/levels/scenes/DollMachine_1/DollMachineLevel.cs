using Morlo.NoggleNS.DollMachineNS;

namespace Morlo.NoggleNS;

/// <summary>A claw machine that takes coins, can be shaken, and is refilled when there is nothing left to play with.</summary>
public abstract class DollMachineLevel : NoggleGameLevel
{
    public const string k_coinTag = "Coin";

    public required DollMachine m_dollMachine;
    public required LeftRight_Button1_Input m_input;
    public required LoseTips m_loseTips;

    List<NQ_LevelItem> m_coins = [];
    DeviceShakeTracker m_shakes = null!;
    DeviceIdleTracker m_stillness = null!;
    bool m_stopInput, m_shouldCheckIdle;

    bool IsLost => !m_dollMachine.m_gripper.m_isGripping
        && (GetAvailableCoin() + m_dollMachine.m_coinCount == 0 || IsLostWithoutDolls && !m_dollMachine.HasAnyActiveDoll());

    /// <summary>Whether an empty machine is lost before the coins run out.</summary>
    protected abstract bool IsLostWithoutDolls { get; }

    public int GetAvailableCoin() => m_coins.Count(static coin => coin.Node.IsActive);

    /// <summary>Whether a doll that has landed wins.</summary>
    protected abstract bool IsPrize(DollMachine_Doll doll);

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_coins = s_levelItems.FindAll(item => item.HasTag(k_coinTag));
        ResetTrackers();
        while (true)
        {
            if (m_dollMachine.GetDollInCollectEntry() is { } doll)
            {
                // The keys outlast the input switch, so the claw is stopped for the win as well.
                m_stopInput = true;
                if (IsPrize(doll))
                    break;
                yield return Failures.ResetInPlace(1, doll.Hide, locksInput: false);
                m_stopInput = false;
                ResetTrackers();
            }

            if (IsLost)
            {
                yield return m_loseTips.ShowUntilClosed();
                Refill();
            }

            CheckShake();
            yield return Wait.Frame;
        }

        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem.HasTag(k_coinTag))
            Run(TryDropCoinCoroutine(levelItem));
    }

    protected override void OnPhysicsStep()
    {
        if (m_stopInput || m_dollMachine.m_coinCount <= 0 || m_dollMachine.m_gripper.m_isGripping || m_loseTips.Node.IsActive)
            return;

        // A doll that has only just landed is judged before a held key can spend the next coin.
        if (m_dollMachine.GetDollInCollectEntry() != null)
            return;
        m_input.GetInput(out var h, out var isDropping);
        m_dollMachine.Move(h);
        if (isDropping)
            m_dollMachine.DropGripper();
    }

    IEnumerable<Wait> TryDropCoinCoroutine(NQ_LevelItem coin) =>
        coin.TryDrop(() => coin.Overlaps(m_dollMachine.m_coinEntryTransform), () =>
        {
            Sounds.Coins.Play();
            m_dollMachine.AddCoin();
            coin.Hide();
        });

    void Refill()
    {
        m_coins.ForEach(static coin => coin.BringBack());
        m_dollMachine.Reset();
        ResetTrackers();
    }

    void ResetTrackers() => (m_shakes, m_stillness, m_shouldCheckIdle) = (TrackShakes(), TrackStillness(), false);

    // One shake is one dizzy doll: the phone must lie still before the next counts.
    void CheckShake()
    {
        if (!m_shouldCheckIdle && m_shakes.HasShake())
        {
            m_shouldCheckIdle = true;
            m_stillness.Reset();
            if (m_dollMachine.MakeDollDizzyRandom() == null)
                return;
            VibrationDevice.Haptic_Long();
            Sounds.Boing.Play();
        }
        else if (m_shouldCheckIdle && m_stillness.m_idleTime > 0.5f)
            ResetTrackers();
    }
}
