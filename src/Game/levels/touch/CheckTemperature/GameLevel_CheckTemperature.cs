using Morlo.NoggleNS.CheckTemperatureNS;

namespace Morlo.NoggleNS;

/// <summary>The last patient is the player, who must keep a finger on the thermometer.</summary>
public sealed class GameLevel_CheckTemperature : NoggleGameLevel
{
    public required Thermometer m_thermometer;

    bool m_isChecked;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_isChecked);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(pressWorldPos);

    protected override void OnLongPress(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem != m_thermometer)
            return;
        m_thermometer.ShowTemperatureIsChecked();
        m_isChecked = true;
        m_thermometer.m_input.StopAllInput();
    }
}
