using Morlo.NoggleNS.ReorderPictureNS;

namespace Morlo.NoggleNS;

/// <summary>Six photos to put in order. The scarf grows and shrinks again; only biscuits and sky keep time.</summary>
public sealed class GameLevel_ReorderPicture : NoggleGameLevel
{
    public required ReorderPicture_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isCompleted);
        yield return Win();
    }
}
