using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>A keypad level that wipes a wrong answer, and acts the right one out before the mark.</summary>
public abstract class RevealKeypadLevel : NumberLevel
{
    public required Numpad m_numpad;

    protected override bool LocksInputOnRight => true;

    protected override INumberInput NumberInput => m_numpad;

    protected abstract void Reveal();

    protected override void OnWrongAnswer()
    {
        m_numpad.Clean(notify: true);
        Wrong();
    }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        Reveal();
        yield return Wait.Seconds(1);
        yield return Win();
    }
}
