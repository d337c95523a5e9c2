/*
 * Watches for a pinch towards the target size, then hands over to a routine that animates the rest
 * of the way. m_isScaling and m_isScaleCompleted keep further pinches from starting it again until
 * ResetState.
 */
namespace Morlo.NoggleNS;

/// <summary>One spread or pinch in the right direction sends a thing all the way to its other size.</summary>
public sealed class ScaleToTargetWithOneGesture : GestureListener
{
    public Node? m_platformViewTarget;
    public float m_scaleToTarget = 1;
    public bool m_useVectorScale;
    public Vector2 m_targetVectorScale = Vector2.One;
    public float m_animationDuration = 0.25f;

    public event Action? m_onScaleCompletedEvent;

    public Node m_targetToScaleTransform { get => field ?? Node; set; }

    public bool m_isScaleCompleted { get; private set; }

    public bool m_isScaling { get; private set; }

    public void ResetState()
    {
        m_isScaleCompleted = m_isScaling = false;
        Listening<PinchGesture>()?.Reset();
    }

    protected override void OnEnable() => Listen(new PinchGesture(), m_platformViewTarget, pinch =>
    {
        // Both factors must have the same sign. Going from 0.5 to 1 gives a ratio of 2, so a
        // spread of 1.1 passes and a pinch of 0.9 does not. At the target already, the product is
        // 0 and nothing runs. m_scaleToTarget sets the direction even when the vector scale is
        // used.
        var ratio = m_scaleToTarget / m_targetToScaleTransform.Scale.X;
        if (!m_isScaleCompleted && !m_isScaling && (ratio - 1) * (pinch.ScaleMultiplier - 1) > 0)
            Run(ScaleCoroutine());
    });

    protected override void OnDisable()
    {
        base.OnDisable();
        // A stopped routine never reaches its own clearing of the flag, and a flag left set would
        // block later pinches.
        m_isScaling = false;
        StopAll();
    }

    IEnumerable<Wait> ScaleCoroutine()
    {
        m_isScaling = true;
        yield return Wait.Frame;
        yield return m_targetToScaleTransform.ScaleTo(
            m_useVectorScale ? m_targetVectorScale : new(m_scaleToTarget), m_animationDuration);
        yield return Wait.Frame;
        (m_isScaleCompleted, m_isScaling) = (true, false);
        // Raised after the flags are set, so a handler may call ResetState without having it
        // undone.
        m_onScaleCompletedEvent?.Invoke();
    }
}
