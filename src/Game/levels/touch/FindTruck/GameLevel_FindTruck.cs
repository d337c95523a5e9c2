using Morlo.NoggleNS.FindTruckNS;

namespace Morlo.NoggleNS;

/// <summary>The whole meadow is a picture on the truck's side.</summary>
public sealed class GameLevel_FindTruck : PolledLevel
{
    public required FindTruck_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isFounded;
}
