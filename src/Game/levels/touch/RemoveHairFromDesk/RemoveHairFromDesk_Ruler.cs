/*
 * Turns rubbing on the mane into static and then picks up the hair. Drag events feed Charge until
 * the threshold is passed; after that, the finger reaching the hair on the desk attaches it. The
 * charge is then kept, even between drags.
 */
namespace Morlo.NoggleNS.RemoveHairFromDeskNS;

public sealed class RemoveHairFromDesk_Ruler : Component
{
    public required Node m_hairInHeadRectTransform, m_staticForHeadGameObject, m_hairInDeskTransform;

    /// <summary>World units of rubbing, all in one drag.</summary>
    public float m_moveThreshold = 20;

    // None while the finger is outside the hair.
    Vector2? m_lastPointInHead;
    bool m_gotHairInDesk;

    public float m_movedDistance { get; private set; }

    public bool m_isEnoughStatic { get; private set; }

    public bool m_hairIsAttached { get; private set; }

    protected override void OnStart()
    {
        var drag = Node.Get<NQ_LevelItemInputDrag>()!;
        drag.m_onLevelItemDragEvent += (_, _, point) => OnDrag(point);
        drag.m_onLevelItemDragEndEvent += (_, _) => OnDragEnd();
    }

    void OnDrag(Vector2 point)
    {
        if (!m_isEnoughStatic)
            Charge(point);
        else if (!m_gotHairInDesk && m_hairInDeskTransform.Covers(point))
            Run(ShowAttachedCoroutine());
    }

    /// <summary>
    /// An uncharged ruler starts from nothing at the next drag.
    /// </summary>
    void OnDragEnd()
    {
        if (!m_isEnoughStatic)
            (m_movedDistance, m_lastPointInHead) = (0, null);
    }

    void Charge(Vector2 point)
    {
        var hair = m_hairInHeadRectTransform.Bounds;
        // Only the path inside the mane counts. A step from 1 unit inside the edge straight out to
        // 3 beyond it adds 1, and the step that comes back in adds nothing, as there is no last
        // point.
        if (m_lastPointInHead is { } last)
            m_movedDistance += Vector2.Distance(last, hair.Clamp(point));
        m_lastPointInHead = hair.Contains(point) ? point : null;
        m_isEnoughStatic = m_movedDistance > m_moveThreshold;
        m_staticForHeadGameObject.SetActive(m_isEnoughStatic);
    }

    IEnumerable<Wait> ShowAttachedCoroutine()
    {
        // Set before the wait, so that further drag events do not start this again.
        m_gotHairInDesk = true;
        m_hairInDeskTransform.SetParent(Node);
        m_hairInDeskTransform.BringToFront();
        yield return Wait.Seconds(0.5f);
        m_hairIsAttached = true;
    }
}
