namespace Morlo.NoggleNS.SaveFishNS;

public sealed class SaveFish_Tank : Component
{
    public required Node m_waterMaskTransform;

    /// <summary>The mask's local height when the tank is empty.</summary>
    public float m_waterBottomLevelHeight;

    /// <summary>Spilt water: the second shows at the first drop, the first once a fifth is gone.</summary>
    public required Node m_gameObjectWater1, m_gameObjectWater2;

    float m_waterDefaultHeight, m_leakSpeed, m_fillSpeed;

    /// <summary>From 0, empty, to 1.</summary>
    public float m_waterLevel { get; private set; } = 1;

    public void ResetState()
    {
        m_gameObjectWater1.Hide();
        m_gameObjectWater2.Hide();
        m_leakSpeed = m_fillSpeed = 0;
        SetLevel(1);
    }

    public void StartLeak() => m_leakSpeed = 1 / 6f;

    public void StopLeak() => m_leakSpeed = 0;

    public void StartFill() => m_fillSpeed = 0.2f;

    public void StopFill() => m_fillSpeed = 0;

    protected override void OnStart() => m_waterDefaultHeight = m_waterMaskTransform.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (m_waterLevel < 1)
            m_gameObjectWater2.Show();
        if (m_waterLevel < 0.8f)
            m_gameObjectWater1.Show();
        SetLevel(m_waterLevel + (m_fillSpeed - m_leakSpeed) * Clock.Delta);
    }

    void SetLevel(float level)
    {
        m_waterLevel = Math.Clamp(level, 0, 1);
        m_waterMaskTransform.LocalPosition = new(0, float.Lerp(m_waterBottomLevelHeight, m_waterDefaultHeight, m_waterLevel));
    }
}
