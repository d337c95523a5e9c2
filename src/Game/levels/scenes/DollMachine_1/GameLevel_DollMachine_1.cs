using Morlo.NoggleNS.DollMachineNS;

namespace Morlo.NoggleNS;

/// <summary>A monkey catches hold of the chute's rim, unless a shake has made it dizzy.</summary>
public sealed class GameLevel_DollMachine_1 : DollMachineLevel
{
    protected override bool IsLostWithoutDolls => false;

    protected override bool IsPrize(DollMachine_Doll doll) => doll.IsDizzyState();
}
