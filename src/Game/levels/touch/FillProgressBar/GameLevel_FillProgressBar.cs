using Morlo.NoggleNS.FillProgressBarNS;

namespace Morlo.NoggleNS;

/// <summary>The bar gets half way up its hill, and goes on only when the hill is tipped the other way.</summary>
public sealed class GameLevel_FillProgressBar : PolledLevel
{
    public required FillProgressBar_Controller m_controller;

    protected override bool IsSolved => m_controller.IsFull();

    protected override void SetUp() => m_controller.StartFill();

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
