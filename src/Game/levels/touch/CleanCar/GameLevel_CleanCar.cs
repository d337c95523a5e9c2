using Morlo.NoggleNS.CleanCarNS;

namespace Morlo.NoggleNS;

/// <summary>The mud comes off under a finger, if it rubs fast enough.</summary>
public sealed class GameLevel_CleanCar : PolledLevel
{
    public required DirtyCar m_dirtyCar;

    protected override bool IsSolved => m_dirtyCar.GetDirtCount() <= 0;
}
