namespace Morlo.NoggleNS;

/// <summary>The list counts socks, so each animal is worth its legs.</summary>
public sealed class GameLevel_Calculation_Animal : KeypadLevel
{
    protected override int Answer => 14;
}
