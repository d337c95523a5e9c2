using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>One digit on the blackboard is a worm.</summary>
public sealed class GameLevel_CalculateNumber : NumberLevel
{
    public required Numpad m_numpad;
    public required int m_rightAnswer;

    protected override bool IsGuarded => false;

    protected override INumberInput NumberInput => m_numpad;

    protected override int Answer => m_rightAnswer;
}
