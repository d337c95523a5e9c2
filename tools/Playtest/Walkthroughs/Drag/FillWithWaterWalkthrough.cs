/*
 * Tempt puts both tapes in the bucket and drags it to the tap area; Solve drags the vat there with
 * the bucket inside.
 */
namespace Quovanel.Playtest;

public sealed class FillWithWaterWalkthrough : Walkthrough<GameLevel_FillWithWater>
{
    protected override void Tempt(Playtester player, GameLevel_FillWithWater level)
    {
        player.Drag(level.m_tape1Item, level.m_bucket);
        player.Drag(level.m_tape2Item, level.m_bucket);
        player.Drag(level.m_bucket, level.m_tapAreaRectTransform);
    }

    protected override void Solve(Playtester player, GameLevel_FillWithWater level)
    {
        player.Drag(level.m_bucket, level.m_vat);
        // Moving the vat any sooner would take it away without the bucket.
        player.WaitUntil(() => level.m_vat.HasBucket);
        player.Drag(level.m_vat, level.m_tapAreaRectTransform);
    }
}
