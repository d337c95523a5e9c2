using Morlo.NoggleNS.JigsawPuzzleNS;

namespace Morlo.NoggleNS;

/// <summary>An ordinary jigsaw, in a house with a cat.</summary>
public sealed class GameLevel_JigsawPuzzle : PolledLevel
{
    public required JigsawPuzzle_Controller m_controller;

    protected override bool IsSolved => m_controller.IsAllMatch();
}
