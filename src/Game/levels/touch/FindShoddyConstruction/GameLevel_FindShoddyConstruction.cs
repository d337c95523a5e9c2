namespace Morlo.NoggleNS;

/// <summary>The finest house is the flimsiest, but only a quake can prove it.</summary>
public sealed class GameLevel_FindShoddyConstruction : ShakeLevel
{
    const float k_fallSeconds = 0.6f;
    const float k_facadeDegrees = -85, k_roofDegrees = -130;

    /// <summary>How far through its turn a part is, at the least, while it hops to rest.</summary>
    const float k_hopsFrom = Easing.BounceSecondLastLow;

    /// <summary>Fine enough that no edge of a part, turned so much further, moves by as much as a pixel.</summary>
    const float k_poseDegrees = 0.05f;

    public required Node m_shoddyConstructionPart1, m_shoddyConstructionPart2;
    public required NQ_LevelItem m_shoddyConstruction;

    bool m_isRightClick;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        RenderHopsAhead((m_shoddyConstructionPart1, k_facadeDegrees), (m_shoddyConstructionPart2, k_roofDegrees));
        yield return Shaken();
        Topple(m_shoddyConstructionPart1, new Vector2(0.3f, -0.5f), k_facadeDegrees);
        Topple(m_shoddyConstructionPart2, new Vector2(0.5f, -0.8f), k_roofDegrees);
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

    // Both parts hop about their resting angles together, a pose of each a frame, and near the top of each hop and at rest
    // come back to poses they took a frame or two before: each would be rendered then, two in a frame. Stood in every pose
    // of those hops now, and noted, they are rendered ahead while the player looks, a few a frame, and the hops only copy
    // them. The poses nearest the tops and rest, which the hops take most often, are noted first, of both parts in turn.
    static void RenderHopsAhead(params (Node Part, float Degrees)[] parts)
    {
        float[] lingers = [1, Easing.BounceLastLow, k_hopsFrom];
        var kept = Array.ConvertAll(parts, static part => part.Part.Angle);
        var widest = parts.Max(static part => Math.Abs(part.Degrees - part.Part.Angle)) * (1 - k_hopsFrom);
        var noted = new HashSet<(int, float)>();
        for (var away = 0f; away <= widest; away += k_poseDegrees)
        {
            foreach (var linger in lingers)
            {
                foreach (var (i, (part, degrees)) in parts.Index())
                {
                    var travel = degrees - kept[i];
                    foreach (var share in (float[])[linger - away / Math.Abs(travel), linger + away / Math.Abs(travel)])
                    {
                        if (share is >= k_hopsFrom and <= 1 && noted.Add((i, MathF.Round(share * travel / k_poseDegrees))))
                        {
                            part.Angle = kept[i] + share * travel;
                            Image.RenderAhead(part);
                        }
                    }
                }
            }
        }

        foreach (var (i, (part, _)) in parts.Index())
            part.Angle = kept[i];
    }

    // The fall is shown, since a house that is simply in pieces would be missed while the screen rattles.
    static void Topple(Node part, Vector2 offset, float degrees)
    {
        part.SlideTo(part.AnchoredPosition + offset, k_fallSeconds);
        part.TurnTo(degrees, k_fallSeconds).Eased(Ease.OutBounce);
    }
}
