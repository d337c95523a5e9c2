namespace Morlo.NoggleNS;

/// <summary>The finest house is the flimsiest, but only a quake can prove it.</summary>
public sealed class GameLevel_FindShoddyConstruction : ShakeLevel
{
    const float k_fallSeconds = 0.6f;

    public required Node m_shoddyConstructionPart1, m_shoddyConstructionPart2;
    public required NQ_LevelItem m_shoddyConstruction;

    bool m_isRightClick;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Shaken();
        Topple(m_shoddyConstructionPart1, new Vector2(0.3f, -0.5f), -85);
        Topple(m_shoddyConstructionPart2, new Vector2(0.5f, -0.8f), -130);
        yield return Wait.Until(() => m_isRightClick);
        yield return Finish();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (m_isRightClick)
            return;
        m_isRightClick = m_isShaken && levelItem == m_shoddyConstruction;
        if (m_isRightClick)
            Right(pressWorldPos);
        else
            Wrong(pressWorldPos);
    }

    // The fall is shown, since a house that is simply in pieces would be missed while the screen rattles.
    static void Topple(Node part, Vector2 offset, float degrees)
    {
        part.SlideTo(part.AnchoredPosition + offset, k_fallSeconds);
        part.TurnTo(degrees, k_fallSeconds).Eased(Ease.OutBounce);
    }
}
