namespace Morlo.NoggleNS.FindGreedyBearNS;

/// <summary>The hive can be lifted only while the bear peeps out at the honey, so it takes a second finger.</summary>
public sealed class FindGreedyBear_BearInHive : GestureListener, IClickHandler
{
    const float k_smellDistance = 1.8f, k_lift = 1.6f, k_liftSeconds = 0.25f, k_leastSwipe = 0.1f;

    public required NQ_LevelItem m_honey;
    public required Node m_eyeGameObject, m_bearGameObject, m_hiveTransform;

    bool m_isSwipeUp;

    public bool m_hiveIsOpen { get; private set; }
    public bool m_bearisReveal { get; private set; }

    public void StartRun() => Run(RunCoroutine());

    public void OnClick(Pointer pointer)
    {
        // A swipe that stays on the hive ends as a click too, and has earned no wrong mark.
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) >= k_leastSwipe * Gesture.PixelsPerUnit && !m_hiveIsOpen)
            return;
        m_isSwipeUp |= m_eyeGameObject.IsActive;
        if (m_hiveIsOpen)
            m_bearisReveal = true;
        else
            NoggleGameLevel.Wrong(pointer.World);
    }

    protected override void OnEnable() =>
        Listen(new SwipeGesture { EndsOnLift = true, MinimumDistance = k_leastSwipe, MinimumSpeed = 0.5f }, Node,
            GestureState.Ended, swipe => m_isSwipeUp |= swipe.Direction == SwipeDirection.Up && m_eyeGameObject.IsActive);

    IEnumerable<Wait> RunCoroutine()
    {
        do
        {
            yield return Wait.Frame;
            m_eyeGameObject.SetActive(Vector2.Distance(m_honey.GetCenterWorldPosition(), Position) <= k_smellDistance);
            m_isSwipeUp &= m_eyeGameObject.IsActive;
        }
        while (!m_isSwipeUp);

        m_bearGameObject.Show();
        m_eyeGameObject.Hide();
        yield return m_hiveTransform.MoveBy(0, k_lift, k_liftSeconds);
        m_hiveIsOpen = true;
    }
}
