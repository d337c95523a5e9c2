/*
 * Listens for the end of each piece's drag and snaps the piece in if it is near its own slot. A
 * filled slot is hidden, and IsAllMatch reads just that.
 */
namespace Morlo.NoggleNS.JigsawPuzzleNS;

public sealed class JigsawPuzzle_Controller : Component
{
    const float k_reach = 0.5f;

    public required JigsawPuzzle_Map m_map;

    public bool IsAllMatch() => m_map.m_targets.TrueForAll(static slot => !slot.Node.IsActive);

    protected override void OnStart()
    {
        foreach (var slot in m_map.m_targets)
            slot.m_puzzleItem.m_input?.m_onLevelItemDragEndEvent += (_, _) => Run(PutPuzzleItemCoroutine(slot));
    }

    static IEnumerable<Wait> PutPuzzleItemCoroutine(JigsawPuzzle_PuzzleItemTarget slot)
    {
        // Too far away is no mistake: the piece stays where it was put.
        if (slot.m_puzzleItem.CenterDistanceTo(slot) > k_reach)
            yield break;
        yield return slot.m_puzzleItem.SnapTo(slot);
        // Hidden only after the snap, so the puzzle does not count as done while the last piece is
        // still moving.
        slot.Hide();
    }
}
