/*
 * Has the fruits tapped in the order of their m_order numbers. OnTap hides a right fruit and
 * advances m_currentOrder, or raises m_hasWrongClick. MainCoroutine polls both, resetting through
 * Unwrap after a wrong tap and winning once the order has passed the last fruit.
 */
using Morlo.NoggleNS.CLickFruitNS;

namespace Morlo.NoggleNS;

/// <summary>An easy order of taps, until the first one hides all the rest.</summary>
public sealed class GameLevel_ClickFruit : NoggleGameLevel
{
    public required List<ClickFruit_ClickObject> m_allObjects;

    bool m_hasWrongClick;
    int m_currentOrder = 1;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        // An empty list gives 0 here instead of making Max throw, and the loop is then skipped.
        var lastOrder = m_allObjects.Select(fruit => fruit.m_order).DefaultIfEmpty().Max();
        while (m_currentOrder <= lastOrder)
        {
            if (m_hasWrongClick)
                yield return Failures.ResetInPlace(0.8f, Unwrap);
            yield return Wait.Frame;
        }

        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        // Once a tap is wrong, further ones are ignored until Unwrap clears the flag.
        if (m_hasWrongClick)
            return;
        if (levelItem is not ClickFruit_ClickObject { m_colorName: NQ_ColorName.ColorName.None } fruit
            || fruit.m_order != m_currentOrder)
        {
            m_hasWrongClick = true;
            return;
        }

        fruit.Hide();
        // Compares the value before the increment, so only the tap on fruit 1 wraps the rest.
        if (m_currentOrder++ == 1)
            m_allObjects.ForEach(static other => other.ShowHint());
    }

    void Unwrap()
    {
        foreach (var fruit in m_allObjects)
        {
            // Show brings back the fruits already tapped, and ShowView unwraps the others.
            fruit.Show();
            fruit.ShowView();
        }

        (m_hasWrongClick, m_currentOrder) = (false, 1);
    }
}
