namespace Morlo.NoggleNS.MixColorInLabNS;

/// <summary>A flask of two colours with a loose stopper.</summary>
public sealed class MixColorInLab_Bottle : NQ_LevelItem
{
    public required Node m_mixGameObject, m_splashGameObject, m_completeGameObject;
    public required ButtonPressedState m_capPressedState;

    public bool m_isCompleted { get; private set; }

    /// <param name="shakeTime">Seconds for which the stopper must have been held.</param>
    public void OnShake(float shakeTime)
    {
        if (m_splashGameObject.IsActive || m_isCompleted)
            return;
        m_isCompleted = shakeTime <= m_capPressedState.m_pressedTime;
        m_mixGameObject.Hide();
        (m_isCompleted ? m_completeGameObject : m_splashGameObject).Show();
    }

    public void Reset()
    {
        m_isCompleted = false;
        m_mixGameObject.Show();
        m_splashGameObject.Hide();
        Position = m_defaultPosition;
    }
}
