namespace Morlo.NoggleNS;

/// <summary>Seven bottles are bought; their empties and the two in the wagon fetch three more, and those a last one.</summary>
public sealed class GameLevel_BuyCocaCola : FieldLevel
{
    protected override int Answer => 11;
}
