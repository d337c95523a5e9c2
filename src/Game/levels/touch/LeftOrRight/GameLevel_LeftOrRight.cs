using Morlo.NoggleNS.LeftOrRightNS;

namespace Morlo.NoggleNS;

/// <summary>Six turnings to follow, and the note that lists them goes at the first.</summary>
public sealed class GameLevel_LeftOrRight : NoggleGameLevel
{
    public required LeftOrRight_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isRight);
        yield return Win();
    }
}
