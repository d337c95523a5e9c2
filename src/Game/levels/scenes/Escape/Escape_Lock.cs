/*
 * Keeps the noise picture up for a quarter of a second after the last TriggerNoise. A held press
 * renews that time each frame, so the creak starts only when the previous noise has run out.
 */
namespace Morlo.NoggleNS.EscapeNS;

public sealed class Escape_Lock : Component
{
    public required ButtonPressedState m_pressedState;
    public required Node m_noiseGameObject;

    float m_noiseTime;

    public void TriggerNoise()
    {
        if (m_noiseTime <= 0)
            Sounds.Creak.Play();
        m_noiseTime = 0.25f;
    }

    protected override void OnFrame()
    {
        if (m_noiseTime > 0)
            m_noiseGameObject.SetActive((m_noiseTime -= Clock.Delta) > 0);
    }
}
