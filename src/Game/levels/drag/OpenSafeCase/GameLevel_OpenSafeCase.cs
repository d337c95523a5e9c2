/*
 * Puts the real key exactly over the painted one at the start, then waits for it to be dropped on
 * the safe's slot. A match sets the flag behind IsSolved, and WinCoroutine plays the key going in
 * and the safe opening.
 */
using Morlo.NoggleNS.OpenSafeCaseNS;

namespace Morlo.NoggleNS;

/// <summary>The only key that fits is the one in the painting.</summary>
public sealed class GameLevel_OpenSafeCase : PolledLevel
{
    public required NQ_LevelItem m_keyItem;
    public required Image m_keyImage;
    public required OpenSafeCase_SafeCase m_safeCase;

    bool m_keyAtSlot;

    protected override bool IsSolved => m_keyAtSlot;

    protected override void SetUp() => SwapPaintedKeyForReal();

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_keyItem.SnapTo(m_safeCase.m_keySlotTransform, offset: new Vector2(-0.2f, -0.1f));
        yield return Wait.Seconds(0.6f);
        m_safeCase.Open();
        m_keyItem.Hide();
        yield return Wait.Seconds(0.3f);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // Other items go back when dropped, but the key stays wherever it is let go.
        if (levelItem != m_keyItem)
            MoveBack(levelItem);
        else if (levelItem.Overlaps(m_safeCase.m_keySlotTransform))
        {
            m_keyAtSlot = true;
            // Stops the key from being dragged off again before the ending plays.
            LockInput();
        }
    }

    void SwapPaintedKeyForReal()
    {
        var painted = m_keyImage.WorldBox;
        // The ratio is taken per axis: a painted key 1 wide and a real one 2 wide give a scale of
        // 0.5. It relies on the key being unscaled until now.
        m_keyItem.Node.Scale = painted.Size / m_keyItem.WorldBox.Size;
        m_keyItem.Position = painted.Center;
        m_keyImage.Color = Color.Clear;
    }
}
