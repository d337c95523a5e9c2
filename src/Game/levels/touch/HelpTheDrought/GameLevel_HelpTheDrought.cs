/*
 * Runs the level as one coroutine with two phases. Until the cloud is fully stretched, taps bring
 * only a drizzle, which stops when the click count falls back to zero. After that the rain is
 * strengthened, and a tap locks input, pours, swaps the dry garden for the good one and wins.
 */
namespace Morlo.NoggleNS;

/// <summary>Tapping the little cloud makes a drizzle. Only a cloud spread large first rains enough.</summary>
public sealed class GameLevel_HelpTheDrought : NoggleGameLevel
{
    public required Particles m_rainParticleSystem;
    public required ContinueClickDetection m_cloundClickDetection;
    public required ScaleToTargetWithOneGesture m_cloundScale;
    public required Node m_droughtGameObject, m_goodGameObject, m_cloudViewTransform;

    bool m_isCloudTapped => m_cloundClickDetection.m_clickCount >= 1;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (!m_cloundScale.m_isScaleCompleted)
        {
            if (m_isCloudTapped)
                Rain(wobble: 0.1f);
            else
                m_rainParticleSystem.Stop();
            yield return Wait.Frame;
        }

        // Done once, after the loop, so the factor can't build up: a lifetime of 0.35 becomes
        // 0.42.
        var (shortest, longest) = m_rainParticleSystem.Lifetime;
        (m_rainParticleSystem.Rate, m_rainParticleSystem.Lifetime) = (30, (shortest * 1.2f, longest * 1.2f));
        yield return Wait.Until(() => m_isCloudTapped);
        LockInput();
        Rain(wobble: 0.2f);
        Sounds.Pour.Play();
        yield return Wait.Seconds(1.6f);
        m_droughtGameObject.Hide();
        m_goodGameObject.Show();
        yield return Wait.Seconds(0.8f);
        yield return Win();
    }

    void Rain(float wobble)
    {
        // The drizzle loop calls this every frame, so a wobble or rain already under way is left
        // to run.
        if (!m_cloudViewTransform.IsTweening())
            m_cloudViewTransform.Punch(wobble, seconds: 1).Eased(Ease.OutElastic);
        if (!m_rainParticleSystem.IsEmitting)
            m_rainParticleSystem.Play();
    }
}
