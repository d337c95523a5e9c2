/*
 * Turns a drag into steps for the controller: each update passes on how far the finger has moved
 * since the last one.
 */
namespace Morlo.NoggleNS.DefeatAllEnemiesNS;

public sealed class DefeatAllEnemies_Input : GestureListener
{
    public required DefeatAllEnemies_Controller m_controller;

    /// <summary>Where a drag must begin.</summary>
    public required Node m_inputColliderGameObject;

    Vector2 m_lastDragPosition;

    protected override void OnEnable() => Listen(new PanGesture(), m_inputColliderGameObject, OnStateUpdate);

    void OnStateUpdate(PanGesture pan)
    {
        if (pan.State is GestureState.Executing or GestureState.Ended)
            m_controller.OnDrag(pan.WorldFocus - m_lastDragPosition);
        // Stored in every state, so the first step is measured from where the drag began and not
        // from the end of the last.
        m_lastDragPosition = pan.WorldFocus;
    }
}
