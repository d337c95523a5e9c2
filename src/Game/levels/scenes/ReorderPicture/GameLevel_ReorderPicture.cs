using Morlo.NoggleNS.ReorderPictureNS;

namespace Morlo.NoggleNS;

/// <summary>Six photos to put in order. The scarf grows and shrinks again; only biscuits and sky keep time.</summary>
public sealed class GameLevel_ReorderPicture : PolledLevel
{
    public required ReorderPicture_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isCompleted;
}
