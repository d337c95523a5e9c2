/*
 * Waits for six seconds without a touch, draws a flower and sends the bee to it. A tap on that
 * flower counts once she has landed, and the coroutine then goes on to the win.
 */
using Morlo.NoggleNS.FindDifferenceFlowerNS;

namespace Morlo.NoggleNS;

/// <summary>No flower is the real one until the bee has chosen, and she comes only to a screen that is left alone.</summary>
public sealed class GameLevel_FindDifferenceFlower : DropLevel
{
    public const float k_idleSeconds = 6;

    public required List<NQ_LevelItem> m_flowers;
    public required FindDifferenceFlower_Bee m_bee;

    int m_targetIndex = -1;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var timeElapsed = 0f;
        while (timeElapsed <= k_idleSeconds)
        {
            yield return Wait.Frame;
            // A touch throws away the time gathered so far: five quiet seconds and a tap start
            // again from 0.
            timeElapsed = IsPlayerTouchScreen() ? 0 : timeElapsed + Clock.Delta;
        }

        m_targetIndex = Dice.Range(0, m_flowers.Count);
        m_flowers.ForEach(static flower => flower.m_input?.SetDragable(false));
        yield return Wait.Frame;
        m_bee.Goto(m_flowers[m_targetIndex].Position);
        yield return Wait.Until(() => IsSolved);
        yield return Win();
    }

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) => null;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        // The landing is tested first, which keeps the index of -1 from being used before a flower
        // is drawn. With |= a later tap cannot take back a right one.
        m_isRight |= m_bee.m_isReached && levelItem == m_flowers[m_targetIndex];
        if (!m_isRight)
            Wrong(pressWorldPos);
    }
}
