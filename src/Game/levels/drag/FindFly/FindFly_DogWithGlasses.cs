namespace Morlo.NoggleNS.FindFlyNS;

/// <summary>One drag for two items: the glasses if it starts on them, otherwise the dog with the glasses riding along.</summary>
public sealed class FindFly_DogWithGlasses : GestureListener
{
    public required NQ_LevelItem m_dogItem, m_glassesItem;

    NQ_LevelItem? m_currentDragItem;
    Vector2 m_deltaPosition, m_offsetPos;
    float m_waitForGlassesBackTime;

    protected override void OnEnable() => Listen(new PanGesture { Threshold = 0.1f }, Node, OnGestureUpdate);

    protected override void OnStart() => m_offsetPos = m_glassesItem.Position - m_dogItem.Position;

    protected override void OnLateFrame()
    {
        if (m_waitForGlassesBackTime > 0)
            m_waitForGlassesBackTime -= Clock.RealDelta;
        else if (m_currentDragItem != m_glassesItem && !m_glassesItem.IsTweening())
            m_glassesItem.Position = m_dogItem.Position + m_offsetPos;
    }

    void OnGestureUpdate(PanGesture pan)
    {
        if (pan.State is GestureState.Began or GestureState.Executing)
        {
            m_currentDragItem ??= Grab(pan);
            m_currentDragItem.Position = pan.WorldFocus - m_deltaPosition;
        }
        else if (m_currentDragItem is { } dropped)
        {
            m_currentDragItem = null;

            // Their slide home begins only in the next frame, and they must not jump onto the dog before it.
            if (dropped == m_glassesItem)
                m_waitForGlassesBackTime = 0.05f;
            NoggleGameLevel.Instance.OnLevelItemDragEnd(dropped, pan.WorldFocus);
        }
    }

    NQ_LevelItem Grab(PanGesture pan)
    {
        Node.BringToFront();
        var item = m_glassesItem.Covers(Screen.ToWorld(pan.StartFocus)) ? m_glassesItem : m_dogItem;
        item.KillTweens();
        m_deltaPosition = pan.WorldFocus - item.Position;
        return item;
    }
}
