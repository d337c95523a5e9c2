/*
 * Judges what happens when the bucket, the vat or a strip of tape is dropped. A bucket under the
 * tap leaks and everything is put back; a bucket dropped on the vat becomes part of it; and the
 * vat, once it holds the bucket, can go under the tap to be filled, which solves the level. Tape
 * sticks to the bucket but has no bearing on the result. Place locks input before a snap, so the
 * coroutine that calls it must see that play can go on.
 */
using Morlo.NoggleNS.FillWithBucketNS;

namespace Morlo.NoggleNS;

/// <summary>No tape stops the bucket leaking, but it stays full when it stands in a full vat.</summary>
public sealed class GameLevel_FillWithWater : DropLevel
{
    public required FillWithWater_Bucket m_bucket;
    public required FillWithWater_Vat m_vat;
    public required NQ_LevelItem m_tape1Item, m_tape2Item;
    public required Node m_tapAreaRectTransform, m_bucketAttachPointInTapTransform, m_vatAttachPointInTapTransform;

    protected override float WinPause => 1.2f;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // Whatever else is let go stays where it is.
        if (levelItem == m_bucket || levelItem == m_vat || levelItem == m_tape1Item || levelItem == m_tape2Item)
            base.OnDragEnd(levelItem, worldPos);
    }

    /// <summary>
    /// The tap is tested before the vat, so a bucket that overlaps both leaks. A vat without the
    /// bucket is refused even under the tap.
    /// </summary>
    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem == m_bucket ? m_bucket.TryDrop(BucketFits, () => IsUnderTap(m_bucket) ? LeakCoroutine() : IntoVatCoroutine())
        : levelItem == m_vat ? m_vat.TryDrop(() => m_vat.HasBucket && IsUnderTap(m_vat), FillCoroutine)
        : levelItem.TryDrop(() => IsItemIdle(m_bucket) && levelItem.Overlaps(m_bucket), () => Stick(levelItem));

    bool IsUnderTap(NQ_LevelItem item) => item.Overlaps(m_tapAreaRectTransform);

    bool BucketFits() => IsItemIdle(m_vat) && (IsUnderTap(m_bucket) || m_bucket.Overlaps(m_vat));

    /// <summary>
    /// Swaps the loose strip for its picture on the bucket; LeakCoroutine undoes both.
    /// </summary>
    void Stick(NQ_LevelItem tape)
    {
        (tape == m_tape1Item ? m_bucket.m_tape1StateGameObject : m_bucket.m_tape2StateGameObject).Show();
        tape.Hide();
        Sounds.Squeak.Play();
    }

    Tween Place(NQ_LevelItem item, Node point)
    {
        LockInput();
        // First among its siblings, so the piece lies behind the others in the group.
        item.Node.SiblingIndex = 0;
        return item.SnapTo(point);
    }

    IEnumerable<Wait> LeakCoroutine()
    {
        yield return Place(m_bucket, m_bucketAttachPointInTapTransform);
        m_bucket.ShowWaterLeak();
        yield return Failures.ResetInPlace(1, () =>
        {
            // Clears the leak and the stuck tape, then returns the loose strips, so the next try
            // starts afresh.
            m_bucket.Reset();
            m_tape1Item.BringBack();
            m_tape2Item.BringBack();
            MoveBack(m_bucket, showWrong: false);
        });
    }

    IEnumerable<Wait> IntoVatCoroutine()
    {
        yield return Place(m_bucket, m_vat.m_bucketAttachedPointTransform);
        // Done after the snap. It makes HasBucket true and lets the bucket travel with the vat.
        m_bucket.Node.SetParent(m_vat.m_bucketAttachedPointTransform);

        // A finger on the bucket now picks up the vat.
        m_bucket.Node.IgnoresTouches = true;
        // Undoes the lock from Place; without it the vat could not be dragged to the tap.
        EnablePlayerInputInLevel(true);
    }

    IEnumerable<Wait> FillCoroutine()
    {
        yield return Place(m_vat, m_vatAttachPointInTapTransform);
        // Waits for the last water level, so the win does not cut the filling short.
        yield return Wait.For(m_vat.FillCoroutine());
        Solve();
    }
}
