namespace Morlo.NoggleNS;

/// <summary>The strawberries are only pegged on: no tree grows them.</summary>
public sealed class GameLevel_HowManyStrawberryInTree : KeypadLevel
{
    protected override int Answer => 0;
}
