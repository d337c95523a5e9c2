/*
 * Needs two steps: the kiss dropped on m_fogTransform swaps that node for the prince, and a tap on
 * the prince then gives the right answer. The princess's thoughts stop when the kiss is picked up
 * and resume after a miss.
 */
using Morlo.NoggleNS.WhereIsPrinceNS;

namespace Morlo.NoggleNS;

/// <summary>The prince has been here all along, and needs a kiss to look like himself.</summary>
public sealed class GameLevel_WhereIsPrince : DropLevel
{
    public required WhereIsPrince_Princess m_princess;
    public required NQ_LevelItem m_kissItem, m_princeItem;
    public required Node m_fogTransform, m_fogMouthTranform;

    protected override void SetUp() => m_princess.StartThink();

    /// <summary>
    /// The |= keeps a right answer, so a later tap elsewhere cannot clear it.
    /// </summary>
    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => m_isRight |= levelItem == m_princeItem;

    protected override void OnDragBegin(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_kissItem)
            m_princess.StopThink();
    }

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) => levelItem == m_kissItem
        ? levelItem.TryDrop(() => levelItem.Overlaps(m_fogTransform), KissCoroutine, _ => Run(MissCoroutine()))
        : null;

    IEnumerable<Wait> KissCoroutine()
    {
        m_kissItem.SnapTo(m_fogMouthTranform);
        yield return Wait.Seconds(0.8f);
        m_fogTransform.Hide();
        m_kissItem.Hide();
        m_princeItem.Show();
    }

    IEnumerable<Wait> MissCoroutine()
    {
        yield return MoveBack(m_kissItem);
        // If the kiss was caught again on its way back, OnDragBegin has already stopped the
        // thoughts, and they must stay stopped.
        if (!m_kissItem.IsDragging())
            m_princess.StartThink();
    }
}
