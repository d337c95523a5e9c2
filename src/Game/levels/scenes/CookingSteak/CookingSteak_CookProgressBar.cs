namespace Morlo.NoggleNS.CookingSteakNS;

/// <summary>A marker that slides along its parent, from 0 at the left to 1 at the right.</summary>
public sealed class CookingSteak_CookProgressBar : Component
{
    public required Node m_indicatorTransform;

    public float m_value { get; private set; }

    public void SetValue(float value)
    {
        m_value = value;
        m_indicatorTransform.Anchored(value, 0.5f);
    }
}
