/*
 * Shows the levels laid out by WidgetLook.LevelList; the close button and the back key both simply
 * close it.
 */
using Morlo.LevelNS;

namespace Morlo;

public sealed class LevelListPanel : UIPanel
{
    public GameLevelContainer? m_mainLevel;
    public GameLevelContainer? m_testLevel;

    public static Template<LevelListPanel> Template { get; } = new(WidgetLook.LevelList);

    public void OnCloseClick() => Close();

    public override void OnBackKeyClick() => Close();
}
