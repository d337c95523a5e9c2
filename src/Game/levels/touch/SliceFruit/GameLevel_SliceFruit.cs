/*
 * Judges the cuts after each stroke: a null verdict waits for more, true sets m_isRight and locks
 * input, and false resets the fruits through the slicer.
 */
using Morlo.NoggleNS.SliceFruitNS;

namespace Morlo.NoggleNS;

/// <summary>The colours on the skewer are those of the fruits' insides.</summary>
public sealed class GameLevel_SliceFruit : AnswerLevel
{
    public required FruitSlicer m_fruitSlicer;

    public void OnFruitSliced()
    {
        // Once the answer is right, a late stroke must not reopen it.
        if (!m_isRight)
            Rerun(CheckCoroutine(), nameof(CheckCoroutine));
    }

    IEnumerable<Wait> CheckCoroutine()
    {
        yield return Wait.Frame;
        var verdict = CuttingOrder.Judge(m_fruitSlicer.m_slicedFruits.ConvertAll(static fruit => fruit.m_order));
        m_isRight = verdict == true;
        if (m_isRight)
            LockInput();
        else if (verdict == false)
            yield return Failures.ResetInPlace(0.5f, m_fruitSlicer.ResetStage);
    }
}
