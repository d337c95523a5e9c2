using Morlo.NoggleNS.FillProgressBarNS;

namespace Morlo.NoggleNS;

/// <summary>The bar gets half way up its hill, and goes on only when the hill is tipped the other way.</summary>
public sealed class GameLevel_FillProgressBar : NoggleGameLevel
{
    public required FillProgressBar_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_controller.StartFill();
        yield return Wait.Until(m_controller.IsFull);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
