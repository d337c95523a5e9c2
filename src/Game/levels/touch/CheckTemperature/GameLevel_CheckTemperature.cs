using Morlo.NoggleNS.CheckTemperatureNS;

namespace Morlo.NoggleNS;

/// <summary>The last patient is the player, who must keep a finger on the thermometer.</summary>
public sealed class GameLevel_CheckTemperature : PolledLevel
{
    public required Thermometer m_thermometer;

    bool m_isChecked;

    protected override bool IsSolved => m_isChecked;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(pressWorldPos);

    protected override void OnLongPress(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem != m_thermometer)
            return;
        m_thermometer.ShowTemperatureIsChecked();
        m_isChecked = true;
        m_thermometer.m_input?.StopAllInput();
    }
}
