using Morlo.NoggleNS.LightUpTheBulbNS;

namespace Morlo.NoggleNS;

/// <summary>The batteries must meet plus to minus, and the circuit closes where the label says off.</summary>
public sealed class GameLevel_LightUpTheBulb : PolledLevel
{
    public required LightUpTheBulb_Switch m_switch;
    public required LightUpTheBulb_Battery[] m_batteries;
    public required Node m_bulbOnGameObject, m_bulbOffGameObject;

    protected override bool IsSolved => m_batteries[0].m_isUpState != m_batteries[1].m_isUpState && !m_switch.m_isOn;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_bulbOffGameObject.Hide();
        m_bulbOnGameObject.Show();
        yield return Wait.Seconds(0.3f);
        yield return Win();
    }
}
