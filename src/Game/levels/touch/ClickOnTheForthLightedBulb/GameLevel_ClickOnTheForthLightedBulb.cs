/*
 * Plays the row after a one-second pause and repeats it, with a reset in place after a failed
 * round, until m_hasRightClick is set.
 */
namespace Morlo.NoggleNS;

/// <summary>The fourth to light up is not number four.</summary>
public sealed class GameLevel_ClickOnTheForthLightedBulb : BulbRowLevel
{
    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Seconds(1);
        while (true)
        {
            yield return Wait.For(PlayRowCoroutine());
            if (m_hasRightClick)
                break;
            yield return Failures.ResetInPlace(0.8f, Darken);
        }

        yield return WinLit();
    }

    /// <summary>
    /// Both waits are drawn anew for each blink, so the beat is uneven: a turn's waits add up to
    /// between 0.6 and 1.8 seconds.
    /// </summary>
    protected override IEnumerable<Wait> BlinkCoroutine(RowBulb bulb)
    {
        bulb.SetState(true, withAnimation: true);
        yield return Wait.Seconds(Dice.Range(0.3f, 0.8f));
        bulb.SetState(false, withAnimation: true);
        yield return Wait.Seconds(Dice.Range(0.3f, 1));
    }
}
