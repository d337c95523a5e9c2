/*
 * Moves the guard by tweens and tells from his rectangle whether he is in view. StartPatrol runs
 * one PatrolCoroutine at a time, guarded by m_isInPatrol, and its end sets m_lastPatrolTime, from
 * which the level counts his absence. ShowCopInCenter breaks a patrol off but leaves m_isInPatrol
 * as it was, so Reset has to follow before he can be sent out again.
 */
namespace Morlo.NoggleNS.PrisonBreakNS;

/// <summary>The guard, who strolls past the cell's window or, once suspicious, bobs up in it.</summary>
public sealed class PrisonBreak_CopCtrl : Component
{
    const float k_lookSeconds = 0.5f, k_pounceSpeed = 4;

    public required Node m_copTransform, m_visibleAreaRectTransform;

    /// <summary>His hiding places, left and right of the window.</summary>
    public required Node m_copMoveStartPostionTransform, m_copMoveEndPositionTransform;

    public float m_lastPatrolTime { get; private set; }

    public bool m_isInPatrol { get; private set; }

    Vector2 Left => m_copMoveStartPostionTransform.Position;

    Vector2 Right => m_copMoveEndPositionTransform.Position;

    public bool IsCopVisible() => m_copTransform.Overlaps(m_visibleAreaRectTransform);

    public void Reset()
    {
        // Stops the tween before he is placed, or it would carry him off again.
        StopPatrol();
        (m_copTransform.Position, m_isInPatrol, m_lastPatrolTime) = (Left, false, Clock.Time);
    }

    public void StartPatrol(float alertLevel)
    {
        if (m_isInPatrol)
            return;
        m_isInPatrol = true;
        Run(PatrolCoroutine(alertLevel), nameof(PatrolCoroutine));
    }

    public void ShowCopInCenter()
    {
        StopPatrol();
        var place = m_copTransform.Position;
        // Off the walking line he was still rising, so he finishes that where he is; otherwise he
        // makes for the middle.
        var isCrouching = Math.Abs(place.Y - Left.Y) > 0.001f;
        m_copTransform.TravelTo(isCrouching ? place with { Y = Left.Y } : (Left + Right) / 2, k_pounceSpeed);
    }

    void StopPatrol()
    {
        m_copTransform.KillTweens();
        Stop(nameof(PatrolCoroutine));
    }

    IEnumerable<Wait> PatrolCoroutine(float alertLevel)
    {
        var window = m_visibleAreaRectTransform.Bounds;
        // He starts from the side he is nearer to, so after crossing the window he comes back the
        // other way.
        var isFromLeft = Vector2.Distance(m_copTransform.Position, Left) < Vector2.Distance(m_copTransform.Position, Right);
        var hide = isFromLeft ? Left : Right;
        var end = hide with { X = isFromLeft ? window.Max.X : window.Min.X };
        var mid = (hide + end) / 2;
        Vector2 exit;
        // Up to 0.5 he only strolls. Above it the alert is also the chance that he bobs up: at
        // 0.7, about seven times in ten.
        if (alertLevel > 0.5f && Dice.Value <= alertLevel)
        {
            var post = mid + new Vector2(Dice.Range(-0.5f, 0.5f), 0);
            m_copTransform.Position = post - new Vector2(0, 0.5f);
            yield return m_copTransform.TravelTo(post, Dice.Range(1.3f, 1.8f));
            exit = Dice.Value > 0.5f ? Right : Left;
        }
        else
        {
            m_copTransform.Position = hide;
            yield return m_copTransform.TravelTo((end + mid) / 2 + new Vector2(Dice.Range(-1f, 1f), 0), Dice.Range(1.5f, 2f));
            // One unit past the far edge hides him, as he reaches only half a unit to each side.
            exit = end + (end - hide).Unit;
        }

        yield return Wait.Seconds(k_lookSeconds);
        yield return m_copTransform.TravelTo(exit, Dice.Range(1f, 1.2f)).Eased(Ease.InQuad);
        (m_lastPatrolTime, m_isInPatrol) = (Clock.Time, false);
    }
}
