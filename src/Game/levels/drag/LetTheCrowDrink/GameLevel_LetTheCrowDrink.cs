/*
 * Plays the level in two stages: the rock has to be broken before the pebbles appear, and then the
 * container has to be filled. MainCoroutine waits on both, while Judge and Sink deal with the
 * drops on their own. The two sides meet in the container's level, which Sink raises and
 * MainCoroutine polls through IsFull.
 */
using Morlo.NoggleNS.LetTheCrowDrinkNS;

namespace Morlo.NoggleNS;

/// <summary>Pebbles raise the water, but first they must be knocked out of the rock.</summary>
public sealed class GameLevel_LetTheCrowDrink : DropLevel
{
    const float k_beat = 0.5f;

    /// <summary>Hidden at first.</summary>
    public required List<NQ_LevelItem> m_littleRocks;
    public required ClickToBreakDetection m_clickToBreakDetection;
    public required LetTheCrowDrink_Container m_container;
    public required LetTheCrowDrink_Crow m_crow;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_clickToBreakDetection.m_isBreak);
        m_clickToBreakDetection.Hide();
        m_littleRocks.ForEach(pebble => pebble.Show());
        Sounds.Crash.Play();

        // IsFull turns true inside Sink, so the splashes start after the last pebble needed has
        // gone in.
        yield return Wait.Until(() => m_container.IsFull);
        foreach (var splash in m_container.m_splashWaterGameObjects)
        {
            yield return Wait.Seconds(k_beat);
            splash.Show();
            Sounds.Drip.Play();
        }

        yield return Wait.Seconds(k_beat);
        m_crow.ShowDrinkState();
        yield return Wait.Seconds(k_beat);
        yield return Win();
    }

    /// <summary>
    /// Anything that is not a pebble gets null instead of a drop attempt.
    /// </summary>
    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        m_littleRocks.Contains(levelItem)
            ? levelItem.TryDrop(() => levelItem.Overlaps(m_container), () => Sink(levelItem))
            : null;

    void Sink(NQ_LevelItem pebble)
    {
        pebble.Hide();
        Sounds.Splash.Play();
        m_container.AddWaterLevel();
    }
}
