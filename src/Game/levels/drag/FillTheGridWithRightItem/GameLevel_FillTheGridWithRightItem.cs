using Morlo.NoggleNS.FillTheGridWithRightItemNS;

namespace Morlo.NoggleNS;

/// <summary>Two of the chocolates that are already in the box have been swapped.</summary>
public sealed class GameLevel_FillTheGridWithRightItem : PolledLevel
{
    public required FillTheGridWithRightItem_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isRight;
}
