/*
 * Places the puzzle pieces that the cat does not cover; Solve then moves the cat and makes a
 * second pass.
 */
namespace Quovanel.Playtest;

public sealed class JigsawPuzzleWalkthrough : Walkthrough<GameLevel_JigsawPuzzle>
{
    protected override void Tempt(Playtester player, GameLevel_JigsawPuzzle level) => PlaceThoseInSight(player, level);

    protected override void Solve(Playtester player, GameLevel_JigsawPuzzle level)
    {
        PlaceThoseInSight(player, level);
        player.Drag(player.Find("cat"), new Vector2(-2, 3));
        PlaceThoseInSight(player, level);
    }

    static void PlaceThoseInSight(Playtester player, GameLevel_JigsawPuzzle level)
    {
        // The cat is tested anew for each slot, so pieces skipped in the first pass qualify once
        // it has moved.
        foreach (var slot in level.m_controller.m_map.m_targets)
            if (slot.Node.IsActive && !player.Find("cat").Covers(slot.m_puzzleItem.Position))
                player.Drag(slot.m_puzzleItem, slot);
    }
}
