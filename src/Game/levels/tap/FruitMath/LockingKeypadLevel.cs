using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>A keypad level whose input goes off in the very moment of the right answer.</summary>
public abstract class LockingKeypadLevel : NumberLevel
{
    public required Numpad m_numpad;

    protected override INumberInput NumberInput => m_numpad;

    protected override void OnSubmit(int value)
    {
        base.OnSubmit(value);
        if (m_isRight)
            LockInput();
    }
}
