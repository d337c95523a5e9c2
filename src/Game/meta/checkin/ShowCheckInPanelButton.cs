/*
 * Opens the check-in panel through SceneUIManager when clicked.
 */
using Morlo.CheckInNS;

namespace Morlo.UINS;

public sealed class ShowCheckInPanelButton : ButtonAction
{
    protected override void OnClick() => SceneUIManager.Open<CheckInPanel>();
}
