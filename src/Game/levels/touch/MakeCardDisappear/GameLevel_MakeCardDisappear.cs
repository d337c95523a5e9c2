using Morlo.NoggleNS.MakeCardDisappearNS;

namespace Morlo.NoggleNS;

/// <summary>A memory game whose last two cards never match. A good rub loosens them all.</summary>
public sealed class GameLevel_MakeCardDisappear : PolledLevel
{
    public required MakeCardDisappear_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isAllCardDisappear;
}
