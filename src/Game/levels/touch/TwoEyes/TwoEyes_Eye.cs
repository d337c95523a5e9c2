namespace Morlo.NoggleNS.TwoEyesNS;

/// <summary>A round eye whose pupil follows the finger, never past it and never past the rim.</summary>
public sealed class TwoEyes_Eye : Component
{
    /// <summary>World units a second.</summary>
    const float k_speed = 4;

    public required TwoEyes_Pig m_pig;
    public required Node m_rendererTransform;

    /// <summary>How far from the middle the pupil can go.</summary>
    public required float m_radius;

    protected override void OnFrame()
    {
        var target = m_pig.m_hasValidPoint ? Position.Towards(m_pig.m_fingerPosition, m_radius) - Position : Vector2.Zero;
        m_rendererTransform.At(m_rendererTransform.AnchoredPosition.Towards(target, k_speed * Clock.Delta));
    }
}
