namespace Morlo.NoggleNS;

/// <summary>A bat writes upside down: her 6 × 06 is 90 × 9.</summary>
public sealed class GameLevel_CalculateNumber2 : KeypadLevel
{
    protected override bool IsGuarded => false;

    protected override int Answer => 810;
}
