namespace Morlo.NoggleNS;

/// <summary>Two pears do not read twice one pear, because the bowl is weighed too.</summary>
public sealed class GameLevel_FruitMath : LockingKeypadLevel
{
    protected override int Answer => 24;
}
