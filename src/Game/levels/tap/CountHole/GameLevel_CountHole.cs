/*
 * Compares the typed number with the answer that the scene supplies and, once it is right, shows
 * the numbered hint before finishing.
 */
using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>An arrow that goes right through a hat makes two holes.</summary>
public sealed class GameLevel_CountHole : NumberLevel
{
    public required Numpad m_numpad;
    public required int m_rightAnswer;
    /// <summary>
    /// Has to start hidden, since winning only shows it.
    /// </summary>
    public required Node m_hintGameObject;

    protected override bool IsGuarded => false;

    protected override INumberInput NumberInput => m_numpad;

    protected override int Answer => m_rightAnswer;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        Right();
        m_hintGameObject.Show();
        yield return Finish(1);
    }
}
