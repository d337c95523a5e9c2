/*
 * Strokes from the middle to each plate as the wrong try; the solution makes two cuts that cross
 * at (0, 2.2) and serves the pieces.
 */
using Morlo.NoggleNS.SliceCakeNS;

namespace Quovanel.Playtest;

public sealed class SliceCakeWalkthrough : Walkthrough<GameLevel_SliceCake>
{
    protected override void Tempt(Playtester player, GameLevel_SliceCake level)
    {
        foreach (var plate in level.m_plates)
            player.Stroke(0.5f, new(0, 2.2f), plate.Position);
    }

    protected override void Solve(Playtester player, GameLevel_SliceCake level)
    {
        player.Stroke(0.4f, new(-2.2f, 2.2f), new Vector2(2.2f, 2.2f));
        player.Stroke(0.4f, new(0, 4.2f), new Vector2(0, 0.4f));
        // Zip pairs by index and stops at the shorter list.
        foreach (var (piece, plate) in player.Find<SliceCake_Cake>().m_pieceItems.Zip(level.m_plates))
            player.Drag(piece, plate);
    }
}
