/*
 * Holds the slots that the controller fills and checks.
 */
namespace Morlo.NoggleNS.JigsawPuzzleNS;

public sealed class JigsawPuzzle_Map : Component
{
    public required List<JigsawPuzzle_PuzzleItemTarget> m_targets;
}
