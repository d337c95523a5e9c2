/*
 * Judges drops of the food and the bucket. Food dropped in its region lures the bull aside, and
 * only then does the bucket win at the cow. A bucket dropped near the idle bull angers him and is
 * sent back.
 */
using Morlo.NoggleNS.SqueezeMilkNS;

namespace Morlo.NoggleNS;

/// <summary>The animal in front is a bull. Food lures him away from the cow.</summary>
public sealed class GameLevel_SqueezeMilk : DropLevel
{
    const float k_reach = 2, k_bullToFood = 1.5f;

    public required NQ_LevelItem m_bucketItem, m_foodItem;
    public required SqueezeMilk_Cattle m_cattle;
    public required Node m_foodMoveRegionTransform, m_foodDropPointTransform, m_cowTransform;

    bool m_isMovingBull, m_bullIsMoved;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // While the bull is being sent off, and at any time for anything but the food and the bucket, a drop is ignored.
        if (levelItem == m_foodItem || (levelItem == m_bucketItem && !m_isMovingBull))
            base.OnDragEnd(levelItem, worldPos);
    }

    /// <summary>
    /// The bull is tested before the cow, so a bucket within 2 of both counts as dropped on the
    /// bull.
    /// </summary>
    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem == m_foodItem ? levelItem.TryDrop(() => levelItem.Overlaps(m_foodMoveRegionTransform), LureCoroutine)
        : levelItem.PivotDistanceTo(m_cattle) <= k_reach ? levelItem.TryDrop(() => m_cattle.IsIdle, AngerCoroutine)
        : levelItem.TryDrop(() => m_bullIsMoved && levelItem.PivotDistanceTo(m_cowTransform) <= k_reach, Solve);

    IEnumerable<Wait> LureCoroutine()
    {
        yield return m_foodItem.SnapTo(m_foodDropPointTransform);
        // From here until the bull sets off, OnDragEnd ignores the bucket.
        m_isMovingBull = true;
        yield return Wait.Frame;
        // If he is angry, his return to Idle must come first, or it would overwrite the Walk
        // state.
        yield return Wait.Until(() => m_cattle.IsIdle);
        // He keeps his height and stops 1.5 to the left of the food: food at X 3 sends him to X
        // 1.5. The flags change as he sets off, not when he arrives.
        m_cattle.WalkTo(m_cattle.Position with { X = m_foodItem.Position.X - k_bullToFood });
        (m_isMovingBull, m_bullIsMoved) = (false, true);
    }

    IEnumerable<Wait> AngerCoroutine()
    {
        LockInput();
        m_cattle.SetState(SqueezeMilk_Cattle.State.Angry);
        m_bucketItem.MoveTo(m_cattle.m_bucketDropTransform, Drops.k_snapSeconds);
        Sounds.Roar.Play();
        yield return Wait.Seconds(1);
        m_cattle.SetState(SqueezeMilk_Cattle.State.Idle);
        EnablePlayerInputInLevel(true);
        MoveBack(m_bucketItem, showWrong: false);
    }
}
