using Morlo.NoggleNS.FindSarcasticFaceNS;

namespace Morlo.NoggleNS;

/// <summary>Seven smirks are in the box. The eighth comes to gloat when time is up.</summary>
public sealed class GameLevel_FindSarcasticFace : PolledLevel
{
    public required FindSarcasticFace_Controller m_controller;

    protected override bool IsSolved => m_controller.m_allFound;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        NQ_PopupSystem.Instance.ShowRightAtCenter(-1, SortingLayer.UI, 3);
        yield return Finish();
    }
}
