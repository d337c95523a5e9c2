/*
 * Wakes the boy once his nose has been pressed for m_wakeupDuration seconds without a break.
 */
namespace Morlo.NoggleNS.WakeupTheBoyNS;

public sealed class WakeupTheBoy_Boy : Component
{
    public required WakeupTheBoy_Nose m_nose;
    public required Node m_angryFaceSpriteRenderer, m_eyePatcherGameObject, m_ZGameObject;
    public Ease m_noseCurve = Ease.OutSine;
    public float m_wakeupDuration = 3;

    float m_nosePressedTime;

    public bool m_isWakeup { get; private set; }

    public void StartWakeup() => Run(WakeupCoroutine());

    IEnumerable<Wait> WakeupCoroutine()
    {
        while (m_nosePressedTime < m_wakeupDuration)
        {
            // One frame without a press starts the count again from 0, even after 2.9 seconds.
            m_nosePressedTime = m_nose.m_isPressed ? m_nosePressedTime + Clock.Delta : 0;
            // With the default curve and duration, 1.5 seconds give an opacity of about 0.71.
            m_angryFaceSpriteRenderer.Opacity = m_noseCurve.At(m_nosePressedTime / m_wakeupDuration);
            yield return Wait.Frame;
        }

        m_eyePatcherGameObject.Hide();
        m_ZGameObject.Hide();
        m_isWakeup = true;
    }
}
