/*
 * Hides its reading node at start and shows it when the level reports an accepted long press.
 */
namespace Morlo.NoggleNS.CheckTemperatureNS;

public sealed class Thermometer : NQ_LevelItem
{
    public required Node m_realGameObject;

    public void ShowTemperatureIsChecked() => m_realGameObject.Show();

    protected override void OnStart()
    {
        base.OnStart();
        m_realGameObject.Hide();
    }
}
