using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>A level whose number is typed on a keypad.</summary>
public abstract class KeypadLevel : NumberLevel
{
    public required Numpad m_input;

    protected override INumberInput NumberInput => m_input;
}
