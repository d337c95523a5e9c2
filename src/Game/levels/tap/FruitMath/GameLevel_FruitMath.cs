using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>Two pears do not read twice one pear, because the bowl is weighed too.</summary>
public sealed class GameLevel_FruitMath : NumberLevel
{
    public required Numpad m_numpad;

    protected override bool IsGuarded => false;

    protected override bool LocksInputOnRight => true;

    protected override INumberInput NumberInput => m_numpad;

    protected override int Answer => 24;
}
