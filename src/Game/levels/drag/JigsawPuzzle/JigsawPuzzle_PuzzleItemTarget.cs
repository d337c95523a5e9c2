namespace Morlo.NoggleNS.JigsawPuzzleNS;

/// <summary>The unseen place of one piece. It is switched off once it is filled.</summary>
public sealed class JigsawPuzzle_PuzzleItemTarget : Component
{
    public required JigsawPuzzle_PuzzleItem m_puzzleItem;
}
