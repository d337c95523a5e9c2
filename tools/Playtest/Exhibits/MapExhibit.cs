/*
 * Adds a drawer to the live map and fills it with a row of level buttons, each with its stars and
 * a click that opens that level's preview. Callers use TapHandle first and then Preview, because a
 * button must be in sight to be tapped.
 */
using Morlo.LevelNS;

namespace Quovanel.Playtest;

/// <summary>The map with a drawer at its foot. In it are four levels with their stars; each opens its preview.</summary>
public sealed class MapExhibit : Exhibit
{
    public MapExhibit(Setup? setup = null) : base(setup, onMap: true)
    {
        SceneUIManager.GetActive()!.m_panelPrefabList.Add(LevelPreviewPanel.Template);
        Drawer = UIDrawer.Build(Root.ScreenCanvas("Drawer", order: 20), height: 420);
        var row = Drawer.m_contentRect.Group("Levels").At(0, -40).Add(new Row { Spacing = 50 });
        for (var index = 0; index < 4; index++)
        {
            // Declared inside the loop, so each click handler keeps its own level.
            var level = LevelManager.Instance.GetMainLevel(index)!;
            var button = row.Button(Palette.Green).Sized(170, 180).WithText($"{index + 1}").Named($"Preview {index + 1}")
                .OnClick(() => SceneUIManager.Open<LevelPreviewPanel>(panel => panel.SetLevelItem(level)));
            Stars.Add(LevelItemStarUI.Template.Copy(button).At(0, 130));
            // The stars follow the index: button 1 is given 0 and button 4 is given 3.
            Stars[index].ShowStar(index);
        }

        Unveil();
    }

    public UIDrawer Drawer { get; }

    public List<LevelItemStarUI> Stars { get; } = [];

    public void TapHandle()
    {
        Player.Tap(Drawer.m_drawerHandler);
        Player.Wait(0.3f);
    }

    /// <summary>From the open drawer.</summary>
    public LevelPreviewPanel Preview(int number)
    {
        // Numbers run from 1 to 4, as in the node names; any other makes Find throw.
        Player.Tap($"Preview {number}");
        var panel = Player.WaitForPanel<LevelPreviewPanel>();
        Player.Wait(0.2f);
        return panel;
    }
}
