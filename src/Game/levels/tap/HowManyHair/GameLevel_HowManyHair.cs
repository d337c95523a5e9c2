namespace Morlo.NoggleNS;

/// <summary>The splendid quiff is a wig. Two hairs stick out beside it, and three more grow beneath.</summary>
public sealed class GameLevel_HowManyHair : FieldLevel
{
    protected override int Answer => 5;
}
