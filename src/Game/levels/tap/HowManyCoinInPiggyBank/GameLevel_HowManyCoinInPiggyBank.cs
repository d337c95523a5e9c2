/*
 * Plays the puzzle as a chain of waits in MainCoroutine: drop the loose coins into the bank, break
 * it, then submit the count. The drag and submit handlers change the state those waits look at,
 * namely m_coinDropCount, m_isRight and whether the bank is still active.
 */
namespace Morlo.NoggleNS;

/// <summary>The bank was not empty to begin with, and the only way to count is to break it.</summary>
public sealed class GameLevel_HowManyCoinInPiggyBank : NoggleGameLevel
{
    /// <summary>
    /// Nine coins are in the bank from the start, and the three loose ones make twelve.
    /// </summary>
    const int k_looseCoins = 3, k_answer = 12;

    public required NQ_LevelItem m_piggyBank, m_piggyBankDropEntry;
    public required Animator m_breakAnimation;
    public required SimpleNumberInput m_input;

    int m_coinDropCount;
    bool m_isRight;

    /// <summary>True for the coin that fills the bank.</summary>
    public event Action<bool>? m_onCoinDroppedEvent;

    protected override void OnStart()
    {
        base.OnStart();
        m_input.m_onSubmitEvent += OnValueSubmit;
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_coinDropCount >= k_looseCoins);
        var detector = m_piggyBank.Node.Get<ClickToBreakDetection>()!;
        // Breaking starts afresh here, so taps made while the coins went in do not add to it.
        detector.Reset();
        m_piggyBank.m_input?.SetDragable(false);

        // Another finger may have been holding it away from its place.
        MoveBack(m_piggyBank, showWrong: false);

        yield return Wait.Until(() => detector.m_isBreak);
        m_breakAnimation.Show();
        m_piggyBank.Hide();
        VibrationDevice.Haptic();

        yield return Wait.Until(() => m_isRight);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_piggyBank)
            MoveBack(levelItem);
        else if (levelItem.HasTag("Coin"))
            Run(TryDropCoin(levelItem));
    }

    /// <summary>
    /// Even 12 is wrong while the bank is whole: a guess cannot stand in for breaking it.
    /// </summary>
    void OnValueSubmit(int value)
    {
        if (value == k_answer && !m_piggyBank.Node.IsActive)
            m_isRight = true;
        else
            Wrong();
    }

    IEnumerable<Wait> TryDropCoin(NQ_LevelItem coin)
    {
        yield return coin.Settle();
        // The coin or the bank may have gone while the coin was settling, so both are checked
        // again before the overlap.
        if (!coin.Node.IsActive || !m_piggyBank.Node.IsActive)
            yield break;
        if (coin.Overlaps(m_piggyBankDropEntry))
            Swallow(coin);
        else
            MoveBack(coin);
    }

    void Swallow(NQ_LevelItem coin)
    {
        m_coinDropCount++;
        coin.Hide();
        VibrationDevice.Haptic();
        m_onCoinDroppedEvent?.Invoke(m_coinDropCount == k_looseCoins);
    }
}
