/*
 * Runs a loop that waits for a sideways swipe made while the rock is held down. Time without a
 * hand on the rock adds up, and at four seconds the crash plays, counts as wrong and starts the
 * try over. A good swipe ends the loop, slides the kiwi out and wins.
 */
namespace Morlo.NoggleNS;

/// <summary>One finger takes the weight of the rock while another flicks the kiwi out from under it.</summary>
public sealed class GameLevel_SaveKiwiFruit : NoggleGameLevel
{
    public const float k_secondsToCrash = 4;
    const float k_slide = 3.5f;

    public required Animator m_animator;
    public required ButtonPressedState m_rockPressedState;
    public required MorloGestureEvent_Swipe m_swipeEvent;
    public required Node m_kiwiTransform, m_kiwiNormalGameObject, m_kiwiSavedGameObject;

    /// <summary>
    /// Holding the rock pauses this time but does not clear it: 3 seconds unheld, a hold and 1 more
    /// second still bring the crash.
    /// </summary>
    public float m_unheldTime { get; private set; }

    bool IsFlickedOut => m_rockPressedState.m_isDown
        && m_swipeEvent is { m_eventCount: > 0, m_endDirection: SwipeDirection.Left or SwipeDirection.Right };

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Frame;
        while (!IsFlickedOut)
        {
            if (!m_rockPressedState.m_isDown)
                m_unheldTime += Clock.Delta;
            // The loop condition has just turned this swipe down, so it is dropped; otherwise a
            // sideways swipe made too early would win as soon as the rock was held.
            if (m_swipeEvent.m_eventCount > 0)
                m_swipeEvent.ResetState();
            yield return m_unheldTime >= k_secondsToCrash ? Wait.For(CrashCoroutine()) : Wait.Frame;
        }

        // Stopped first, so that the animation does not move the kiwi against the slide.
        m_animator.Enabled = false;
        var way = m_swipeEvent.m_endDirection == SwipeDirection.Left ? -Vector2.UnitX : Vector2.UnitX;
        m_kiwiTransform.SlideTo(m_kiwiTransform.AnchoredPosition + k_slide * way, 0.25f);
        yield return Wait.Seconds(0.2f);
        m_kiwiNormalGameObject.Hide();
        m_kiwiSavedGameObject.Show();
        yield return Wait.Seconds(0.3f);
        yield return Win(pause: 1.2f);
    }

    // A finger that came to the rock too late for this try still holds it in the next.
    IEnumerable<Wait> CrashCoroutine()
    {
        m_animator.Play("Crash");
        yield return Wait.Seconds(1);
        Wrong();
        yield return Wait.Seconds(0.8f);
        m_animator.Play("Idle");
        // Swipes made during the crash must not count in the next try.
        m_swipeEvent.ResetState();
        m_unheldTime = 0;
    }
}
