namespace Morlo.NoggleNS;

/// <summary>No order of the digits is as low as the number with a minus sign in front.</summary>
public sealed class GameLevel_FindMinimumNumber_2 : DropLevel
{
    public required NQ_LevelItem m_minusItem;
    public required Node m_targetRectTransform;

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) => levelItem == m_minusItem
        ? levelItem.TryDrop(() => levelItem.Overlaps(m_targetRectTransform), PlaceMinusCoroutine, Drops.GoHomeQuietly)
        : null;

    IEnumerable<Wait> PlaceMinusCoroutine()
    {
        yield return m_minusItem.SnapTo(m_targetRectTransform);
        m_isRight = true;
    }
}
