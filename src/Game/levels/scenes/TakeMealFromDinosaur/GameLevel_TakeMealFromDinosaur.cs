using Morlo.NoggleNS.TakeMealFromDinosaurNS;

namespace Morlo.NoggleNS;

/// <summary>One finger covers the dinosaur's eye while another takes the cake.</summary>
public sealed class GameLevel_TakeMealFromDinosaur : PolledLevel
{
    public required TakeMealFromDinosaur_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isRight;
}
