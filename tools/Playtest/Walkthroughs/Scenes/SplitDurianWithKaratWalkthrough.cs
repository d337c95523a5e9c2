/*
 * Drags the knife to karat and taps the durian as the wrong try; the solution has karat handle
 * both blocks and the knife before the durian.
 */
namespace Quovanel.Playtest;

public sealed class SplitDurianWithKaratWalkthrough : Walkthrough<GameLevel_SplitDurianWithKarat>
{
    protected override void Tempt(Playtester player, GameLevel_SplitDurianWithKarat level)
    {
        player.Drag(level.m_knifeItem, level.m_karat);
        player.Tap(level.m_durianItem);
    }

    protected override void Solve(Playtester player, GameLevel_SplitDurianWithKarat level)
    {
        var spot = level.m_karat.m_dropTargetTransform;
        // The durian is moved aside first and comes back to the drop spot last.
        player.DragBy(level.m_durianItem, new Vector2(0, -3));
        foreach (var block in new[] { level.m_block1Item, level.m_block2Item })
        {
            player.Drag(block, spot);
            player.Wait(1.5f);
        }

        player.Drag(level.m_knifeItem, level.m_karat);
        player.Drag(level.m_durianItem, spot);
    }
}
