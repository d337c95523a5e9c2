using Morlo.NoggleNS.DollMachineNS;

namespace Morlo.NoggleNS;

/// <summary>Any doll wins, but this claw gets none home without a finger's help.</summary>
public sealed class GameLevel_DollMachine_2 : DollMachineLevel
{
    protected override bool IsLostWithoutDolls => true;

    protected override bool IsPrize(DollMachine_Doll doll) => true;
}
