/*
 * Runs the hunt: presses and drags raise m_shouldChangePosition, and a coroutine started with the
 * game turns it into hops. OnFrame refreshes the finger list and idle timer that the landing check
 * and a subclass's Decide can read. Swat settles whether a tap on the mosquito ends the hunt, and
 * a hit stops the coroutine.
 */
namespace Morlo.NoggleNS.FightMosquitoNS;

/// <summary>Makes a mosquito hop away from fingers. Its node covers the stage and carries the mosquito.</summary>
public abstract class MosquitoFlight<TMosquito> : Component, IPressHandler, IDragHandler where TMosquito : Mosquito
{
    const float k_longestHop = 3, k_fingerReach = 1, k_margin = 0.25f;

    /// <summary>Squared pixels a frame under which a finger still counts as resting.</summary>
    const float k_tremble = 10;

    public required TMosquito m_mosquitoItem;

    protected readonly List<Vector2> m_fingerPositionList = [];
    protected bool m_shouldChangePosition;
    protected float m_fingerIdleTime;

    public bool m_mosquitoIsHit { get; private set; }

    public void OnPress(Pointer pointer)
    {
        m_fingerIdleTime = 0;
        if (!m_mosquitoItem.Covers(pointer.World))
            return;
        // Raised before Swat, so a tap that fails still sends her off on the coroutine's next
        // pass.
        m_shouldChangePosition = true;
        if (!Swat())
            return;
        (m_mosquitoIsHit, Enabled) = (true, false);
        m_mosquitoItem.ShowDead();
    }

    public void OnRelease(Pointer pointer) { }

    public void OnDrag(Pointer pointer)
    {
        // Both sides are squared: a move of 3 pixels gives 9 and counts as rest, one of 4 gives 16
        // and does not.
        if (pointer.Delta.LengthSquared() <= k_tremble)
            return;
        m_fingerIdleTime = 0;
        m_shouldChangePosition |= IsStartledBy(pointer.World);
    }

    /// <returns>Whether that tap on the mosquito finished it.</returns>
    protected abstract bool Swat();

    /// <summary>What the mosquito does of its own accord, each frame.</summary>
    protected abstract void Decide();

    protected virtual bool IsStartledBy(Vector2 movingFinger) =>
        !m_mosquitoItem.m_isMovingToTarget && m_mosquitoItem.Covers(movingFinger);

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(FlyCoroutine());

    protected override void OnFrame()
    {
        m_fingerPositionList.Clear();
        for (var i = 0; i < Input.Touches.Count; i++)
            m_fingerPositionList.Add(Input.Touches[i].World);
        // Without fingers the timer keeps its value; a press, a larger drag or a hop sets it back
        // to zero.
        if (m_fingerPositionList.Count > 0)
            m_fingerIdleTime += Clock.Delta;
    }

    IEnumerable<Wait> FlyCoroutine()
    {
        var area = NoggleStageManager.Instance.m_contentBounds.Grown(-k_margin);
        while (!m_mosquitoIsHit)
        {
            if (m_shouldChangePosition)
            {
                // The random point only gives the direction when it is far off: one 5 units away
                // yields a hop of 3. If a finger is within 1 unit of the landing point, the
                // request stays up and the next pass picks another target.
                var point = m_mosquitoItem.Position.Towards(area.PointAt(Dice.Value, Dice.Value), k_longestHop);
                m_mosquitoItem.MoveToTarget(point);
                (m_fingerIdleTime, m_shouldChangePosition) = (0, HasFingerNearby(point));
            }

            Decide();
            yield return Wait.Frame;
        }
    }

    bool HasFingerNearby(Vector2 position) =>
        m_fingerPositionList.Exists(finger => Vector2.Distance(finger, position) < k_fingerReach);
}
