using Morlo.NoggleNS.WhichOneIsBeautyNS;

namespace Morlo.NoggleNS;

/// <summary>The mirror hands out its pictures in order, so the answer is whoever is third to look in it.</summary>
public sealed class GameLevel_WhichOneIsBeauty : DropLevel
{
    public const int k_rightFace = 2;

    public required NQ_LevelItem m_mirrorItem;
    public required List<WhichOneIsBeauty_Beauty> m_beautys;

    int m_showOrder;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (!m_isRight)
        {
            if (!JudgeClicks())
                yield return Wait.Frame;
            else if (!m_isRight)
                yield return Failures.ResetInPlace(0.8f, () => m_beautys.ForEach(static other => other.ResetInput()));
        }

        yield return Win();
    }

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem == m_mirrorItem ? CheckMirrorShowCoroutine() : null;

    IEnumerable<Wait> CheckMirrorShowCoroutine()
    {
        yield return m_mirrorItem.Settle();
        if (GetCollidedBeauty() is { } beauty && !beauty.IsMirrorShow())
            beauty.ShowMirror(m_showOrder++);
        MoveBack(m_mirrorItem, showWrong: false);
    }

    WhichOneIsBeauty_Beauty? GetCollidedBeauty()
    {
        var glass = Box.Around(m_mirrorItem.WorldBox.Center, m_mirrorItem.WorldBox.Size / 2);
        return m_beautys.Find(beauty => beauty.m_contentBounds.Intersects(glass));
    }

    /// <summary>Walks the guests in order, up to the first clicked one whose mirror shows a face.</summary>
    /// <returns>Whether such a guest was clicked.</returns>
    bool JudgeClicks()
    {
        foreach (var beauty in m_beautys)
        {
            if (!beauty.m_isClicked)
                continue;
            if (beauty.IsMirrorShow())
            {
                m_isRight = beauty.GetFaceIndex() == k_rightFace;
                return true;
            }

            Wrong(beauty.m_contentBounds.Center);
            beauty.ResetInput();
        }

        return false;
    }
}
