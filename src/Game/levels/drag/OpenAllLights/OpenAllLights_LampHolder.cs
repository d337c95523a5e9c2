/*
 * Passes a click on a holder to whoever subscribed, here the scene and the level.
 */
namespace Morlo.NoggleNS.OpenAllLightsNS;

public sealed class OpenAllLights_LampHolder : Component, IClickHandler
{
    public event Action? m_onClickEvent;

    public void OnClick(Pointer pointer) => m_onClickEvent?.Invoke();
}
