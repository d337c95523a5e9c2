using Morlo.NoggleNS.FindFoodNS;

namespace Morlo.NoggleNS;

/// <summary>Two things make a treat when the one lies on top of the other, with nothing else in the way.</summary>
public sealed class GameLevel_FindFood : PolledLevel
{
    const float k_coreShare = 0.7f;

    public required FindFood_Food m_bottomItem, m_topItem;

    readonly List<Collider> m_cachedCollider2d = [];

    /// <summary>The part of a food that another must touch to lie on it.</summary>
    public static Box CoreOf(FindFood_Food food) => Box.Around(food.WorldBox.Center, k_coreShare * food.WorldBox.Size);

    public bool ShouldWin()
    {
        if (IsPlayerTouchScreen() || m_topItem.Node.SiblingIndex < m_bottomItem.Node.SiblingIndex)
            return false;
        Physics.OverlapBox(CoreOf(m_bottomItem), results: m_cachedCollider2d);
        return m_cachedCollider2d.Count <= 2 && m_cachedCollider2d.Contains(m_topItem.m_collider);
    }

    protected override bool IsSolved => ShouldWin();

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Wait.Frame;
        m_bottomItem.Node.BringToFront();
        m_topItem.Node.BringToFront();
        var middle = (m_topItem.GetCenterWorldPosition() + m_bottomItem.GetCenterWorldPosition()) / 2;
        m_topItem.MoveTo(middle, 0.35f);
        m_bottomItem.MoveTo(middle, 0.5f);
        yield return Win(pause: 0.85f, at: middle);
    }
}
