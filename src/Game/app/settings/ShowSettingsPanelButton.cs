/*
 * Opens the settings panel when the button on its node is clicked.
 */
namespace Morlo;

public sealed class ShowSettingsPanelButton : ButtonAction
{
    protected override void OnClick() => SceneUIManager.Open<SettingsPanel>();
}
