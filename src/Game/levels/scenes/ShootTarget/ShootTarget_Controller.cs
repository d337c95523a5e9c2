/*
 * Carries one shot from tap to result. A tap locks the controller and tells the bow whether the
 * shot should be good; the bow answers later through m_onShootEvent, and OnShootInfo then flies
 * the arrow. A good shot sets m_isCompleted and keeps the lock, while a bad one fails and resets
 * for another try.
 */
namespace Morlo.NoggleNS.ShootTargetNS;

public sealed class ShootTarget_Controller : Component, IClickHandler
{
    public const float k_arrowLength = 2.68f;

    public required ShootTarget_Bow m_bow;
    public required ShootTarget_BowTarget m_bowTarget;
    public required MorloGestureEvent_Tap m_targetTap;
    public required ScaleToTargetWithOneGesture m_targetScale;

    /// <summary>The arrow in flight.</summary>
    public required Node m_arrowRendererTransform;

    public bool m_isShooting { get; private set; }

    public bool m_isCompleted { get; private set; }

    public void OnClick(Pointer pointer) => OnPointerClick();

    protected override void OnStart()
    {
        m_targetTap.m_onTapEvent += OnPointerClick;
        m_bow.m_onShootEvent += OnShootInfo;
    }

    void OnPointerClick()
    {
        // The bow's own flag drops when the arrow leaves, so m_isShooting here also covers the
        // flight and the failure. A target still growing has no settled outcome yet.
        if (m_bow.m_isShooting || m_isShooting || m_targetScale.m_isScaling)
            return;
        m_isShooting = true;
        m_bow.Shoot(m_targetScale.m_isScaleCompleted);
    }

    void OnShootInfo(Vector2 start, Vector2 direction)
    {
        Sounds.Whoosh.Play();
        // The arrow is drawn pointing up: a straight shot has heading 90 and so gets angle 0.
        m_arrowRendererTransform.Show();
        (m_arrowRendererTransform.Position, m_arrowRendererTransform.Angle) = (start, direction.Heading - 90);
        // A miss flies 10 units on. The arrow is placed by its middle, so it stops 1.34, half its
        // length, short of the point its tip should touch.
        var tip = m_bowTarget.GetTargetPosition(start, direction) ?? start + 10 * direction;
        Run(ShootCoroutine(m_arrowRendererTransform.TravelTo(tip - k_arrowLength / 2 * direction, 20).Eased(Ease.OutSine)));
    }

    IEnumerable<Wait> ShootCoroutine(Tween flight)
    {
        yield return Wait.Frame;
        yield return flight;
        if (m_bow.m_isGoodShoot)
            m_isCompleted = true;
        else
            yield return Failures.ResetInPlace(0.8f, ResetState, locksInput: false);
    }

    void ResetState()
    {
        m_bow.ResetState();
        m_isShooting = false;
        m_arrowRendererTransform.Hide();
    }
}
