/*
 * Judges taps on things tagged Fruit: the target solves the level, and another fruit gets a wrong
 * mark under the finger.
 */
namespace Morlo.NoggleNS;

/// <summary>The fruit that looks smallest is only far away.</summary>
public sealed class GameLevel_FindBiggest : PolledLevel
{
    public required NQ_LevelItem m_targetLevelItem;

    bool m_isClickRight;

    protected override bool IsSolved => m_isClickRight;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Win(at: m_targetLevelItem.GetCenterWorldPosition());
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        // Without the first test, a tap on another fruit after the right one would set
        // m_isClickRight back to false.
        if (m_isClickRight || !levelItem.HasTag("Fruit"))
            return;
        m_isClickRight = levelItem == m_targetLevelItem;
        if (!m_isClickRight)
            Wrong(pressWorldPos);
    }
}
