/*
 * Follows the drag of its own node in two phases. Until the match is struck, each movement adds to
 * the rubbed distance or clears it; from then on, each movement tests whether the head touches the
 * wick. Both flags stay true once set.
 */
namespace Morlo.NoggleNS.LightUpTheCandleNS;

/// <summary>Measures how far the match has been rubbed along the left edge without leaving it.</summary>
public sealed class LightUpTheCandle_MatchInput : Component
{
    const float k_edgeTolerance = 0.001f, k_strikeDistance = 2;

    public required Node m_candleHeadRectTransform, m_matchHeadRectTransform;

    float m_moveDistanceInEdge;

    public bool m_shouldBeFired { get; private set; }

    public bool m_isCollideWithCandle { get; private set; }

    protected override void OnStart() => Node.Get<NQ_LevelItemInputDrag>()!.m_onLevelItemDragEvent += OnDragMove;

    void OnDragMove(object sender, Vector2 delta, Vector2 touch)
    {
        if (m_shouldBeFired)
        {
            // The |= keeps the contact even if the head moves off the wick again.
            m_isCollideWithCandle |= m_candleHeadRectTransform.Overlaps(m_matchHeadRectTransform);
            return;
        }

        var isOnEdge = Math.Abs(Node.Bounds.Min.X - NoggleStageManager.Instance.m_contentBounds.Min.X) <= k_edgeTolerance;
        // Up and down both count: 1.2 down and 0.9 up make 2.1, which passes 2. One movement that
        // ends off the edge starts the count again at 0.
        m_moveDistanceInEdge = isOnEdge ? m_moveDistanceInEdge + Math.Abs(delta.Y) : 0;
        m_shouldBeFired = m_moveDistanceInEdge > k_strikeDistance;
    }
}
