namespace Morlo.NoggleNS;

/// <summary>With the sixes sold out, nines stand in for them: six nines and fourteen sixes from 1 to 66.</summary>
public sealed class GameLevel_HowMany9 : KeypadLevel
{
    protected override int Answer => 20;
}
