/*
 * Opens the level list when the button on its node is clicked.
 */
namespace Morlo;

public sealed class ShowLevelListButton : ButtonAction
{
    protected override void OnClick() => SceneUIManager.Open<LevelListPanel>();
}
