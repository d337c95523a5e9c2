/*
 * Accepts 24 and then points out the keys 7, 8 and 9 before it finishes.
 */
namespace Morlo.NoggleNS;

/// <summary>The three greatest numbers are keys of the keypad.</summary>
public sealed class GameLevel_CalculateMaxNumber : KeypadLevel
{
    protected override int Answer => 24;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        Right();
        // The calls are only a frame apart; the growing delays make the keys light up in turn.
        m_input.ShowFocusForNumber(7, delay: 0);
        yield return Wait.Frame;
        m_input.ShowFocusForNumber(8, delay: 0.1f);
        yield return Wait.Frame;
        m_input.ShowFocusForNumber(9, delay: 0.2f);
        yield return Finish(1);
    }
}
