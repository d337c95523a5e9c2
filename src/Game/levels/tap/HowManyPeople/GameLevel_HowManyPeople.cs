namespace Morlo.NoggleNS;

/// <summary>The queue is a ring, so the nineteen ahead are the nineteen behind.</summary>
public sealed class GameLevel_HowManyPeople : KeypadLevel
{
    protected override int Answer => 20;
}
