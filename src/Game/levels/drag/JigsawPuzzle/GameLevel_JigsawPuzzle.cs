using Morlo.NoggleNS.JigsawPuzzleNS;

namespace Morlo.NoggleNS;

/// <summary>An ordinary jigsaw, in a house with a cat.</summary>
public sealed class GameLevel_JigsawPuzzle : NoggleGameLevel
{
    public required JigsawPuzzle_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(m_controller.IsAllMatch);
        yield return Win();
    }
}
