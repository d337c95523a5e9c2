namespace Morlo.NoggleNS;

/// <summary>Raw dough does not count, but the two buns that the dog ate do.</summary>
public sealed class GameLevel_CountBakedBread : KeypadLevel
{
    protected override int Answer => 6;
}
