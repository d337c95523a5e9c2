/*
 * Turns fast strokes of one finger into cleaning. Each drag event compares the distance from the
 * last sample with the time since it, and a fast enough move takes one level off each dirt under
 * the finger. Dirts that reach zero leave the list, whose count the level polls, and the mud node
 * is hidden with the last of them.
 */
namespace Morlo.NoggleNS.CleanCarNS;

public sealed class DirtyCar : Component, IPressHandler, IDragHandler
{
    /// <summary>World units a second.</summary>
    const float k_leastSpeed = 10;

    public required Node m_dirtyGameObject;

    List<DirtyCar_Dirt> m_dirts = [];
    Pointer? m_finger;
    float m_lastDownTime;
    Vector2 m_lastDownWorldPosition;

    public int GetDirtCount() => m_dirts.Count;

    public void OnDragPossible(Pointer pointer) => pointer.DragsAtOnce = true;

    public void OnPress(Pointer pointer)
    {
        // A second finger does not take over while the first is still tracked.
        if (m_finger == null)
            Sample(pointer);
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer == m_finger)
            m_finger = null;
    }

    // A speed is only ever measured along one finger's path: the gap between two fingers is no stroke.
    public void OnDrag(Pointer pointer)
    {
        // The distance a stroke at the least speed would cover since the last sample: 0.02 seconds
        // gives 0.2 units, and the move must exceed it.
        var reach = k_leastSpeed * (Clock.RealTime - m_lastDownTime);
        if (pointer == m_finger && Vector2.Distance(m_lastDownWorldPosition, pointer.World) > reach)
            CleanAt(pointer.World);
        Sample(pointer);
    }

    protected override void OnStart() => m_dirts = Node.GetAllBelow<DirtyCar_Dirt>();

    void Sample(Pointer pointer) =>
        (m_finger, m_lastDownTime, m_lastDownWorldPosition) = (pointer, Clock.RealTime, pointer.World);

    void CleanAt(Vector2 point)
    {
        foreach (var dirt in m_dirts)
            if (dirt.IsTouch(point))
                dirt.m_currentDirtyLevel--;
        // Done after the loop, because a list may not be changed while foreach walks it.
        m_dirts.RemoveAll(static dirt => dirt.m_currentDirtyLevel <= 0);
        if (m_dirts.Count == 0)
            m_dirtyGameObject.Hide();
    }
}
