/*
 * Looks at the wish buttons once a frame and wins when all of them are down together. Clicks found
 * before that count as wrong, so tapping the wishes one after another does not help.
 */
namespace Morlo.NoggleNS;

/// <summary>The genie grants whatever is touched, and forgot to say with how many fingers.</summary>
public sealed class GameLevel_WhichWishYouWant : NoggleGameLevel
{
    public required List<ButtonPressedState> m_pressedState;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (true)
        {
            if (TakeClicks())
                Wrong();
            if (m_pressedState.TrueForAll(static wish => wish.m_isDown))
                break;
            yield return Wait.Frame;
        }

        yield return Win();
    }

    bool TakeClicks()
    {
        var wasClicked = false;
        // The |= does not short-circuit, so each button is asked in the same frame even after one
        // has reported a click.
        foreach (var wish in m_pressedState)
            wasClicked |= wish.TakeClicks();
        return wasClicked;
    }
}
