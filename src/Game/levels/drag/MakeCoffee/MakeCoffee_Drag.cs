/*
 * Moves the target node with the midpoint of two fingers. The begin and end events keep the list
 * of fingers, and OnFrame does the moving within limits. MoveToDefaultPosition slides the target
 * back to where it stood when the game started, and is ignored while a return is running.
 */
namespace Morlo.NoggleNS.MakeCoffeeNS;

/// <summary>Pans the scene with two fingers, as far as its right end and a little way in the other directions.</summary>
public sealed class MakeCoffee_Drag : Component, IDragHandler
{
    const float k_farthestRight = 5, k_farthestUpOrDown = 0.5f;

    public required Node m_targetToDragTransform, m_mostRightEdge;

    readonly List<Pointer> m_fingerEvents = [];
    Vector2 m_deltaPosition, m_defaultPosition;

    public void OnBeginDrag(Pointer pointer)
    {
        // A third finger is ignored, so the midpoint cannot jump.
        if (m_fingerEvents.Count == 2)
            return;
        m_fingerEvents.Add(pointer);
        // The offset is taken anew whenever a second finger lands. With the target at 0 and the
        // midpoint at 2 it is -2, so a midpoint moved to -1 puts the target at -3.
        if (m_fingerEvents.Count == 2)
            m_deltaPosition = m_targetToDragTransform.Position - GetFingerCenterPosition();
    }

    public void OnDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer) => m_fingerEvents.Remove(pointer);

    public void MoveToDefaultPosition()
    {
        if (Enabled)
            Run(ReturnCoroutine());
    }

    protected override void OnStart() =>
        NoggleGameLevel.Instance.m_onGameStartEvent += () => m_defaultPosition = m_targetToDragTransform.Position;

    protected override void OnFrame()
    {
        m_fingerEvents.RemoveAll(static finger => finger.HasLifted);
        if (m_fingerEvents.Count < 2)
            return;
        // This is how far the right end still lies beyond the view. With the end at 9.1 and the
        // view ending at 4, the target may go 5.1 further left, which brings the two together.
        var overhang = m_mostRightEdge.Position.X - NoggleStageManager.Instance.m_cameraBounds.Max.X;
        var least = new Vector2(m_targetToDragTransform.Position.X - overhang, m_defaultPosition.Y - k_farthestUpOrDown);
        var most = m_defaultPosition + new Vector2(k_farthestRight, k_farthestUpOrDown);
        // Max is applied last, so the lower limit wins if the two ever cross.
        m_targetToDragTransform.Position = Vector2.Max(Vector2.Min(GetFingerCenterPosition() + m_deltaPosition, most), least);
    }

    Vector2 GetFingerCenterPosition() => (m_fingerEvents[0].World + m_fingerEvents[1].World) / 2;

    IEnumerable<Wait> ReturnCoroutine()
    {
        // With no fingers listed, OnFrame leaves the target alone and does not pull against the
        // move.
        m_fingerEvents.Clear();
        Enabled = false;
        yield return Wait.Frame;
        m_targetToDragTransform.MoveTo(m_defaultPosition, 0.25f);
        // The wait outlasts the 0.25-second move, so panning resumes after the target is home.
        yield return Wait.Seconds(0.3f);
        Enabled = true;
    }
}
