/*
 * Turns two gestures into the level's answer. A pinch inwards runs the reveal once, and a tap is
 * then right if it falls on the truck. Two flags hold the order: m_disableInput while the clip
 * plays, m_iscaleDown after it.
 */
namespace Morlo.NoggleNS.FindTruckNS;

/// <summary>A pinch inwards steps back from the scene; only then does a tap on the truck count.</summary>
public sealed class FindTruck_Controller : GestureListener
{
    public const float k_revealSeconds = 0.5f;

    public required Node m_platformView, m_truckTransform;
    public required Animator m_animator;

    bool m_disableInput, m_iscaleDown;

    public bool m_isFounded { get; private set; }

    protected override void OnEnable()
    {
        Listen(new TapGesture(), m_platformView, GestureState.Ended, tap => OnTap(tap.WorldFocus));
        Listen(new PinchGesture(), m_platformView, GestureState.Executing, pinch =>
        {
            // A pinch reports again and again as the fingers move; the flags turn away repeats
            // during the reveal and after it.
            if (pinch.ScaleMultiplier < 1 && !m_disableInput && !m_iscaleDown)
                Run(RevealCoroutine());
        });
    }

    void OnTap(Vector2 point)
    {
        // Taps during the reveal are dropped without a wrong mark, as are those after the truck is
        // found.
        if (m_disableInput || m_isFounded)
            return;
        m_isFounded = m_iscaleDown && m_truckTransform.Covers(point);
        if (!m_isFounded)
            NoggleGameLevel.Wrong(point);
    }

    IEnumerable<Wait> RevealCoroutine()
    {
        m_disableInput = true;
        yield return Wait.Frame;
        yield return m_animator.Play("ShowTruck");
        (m_disableInput, m_iscaleDown) = (false, true);
    }
}
