/*
 * Assembles a level's surroundings in one pass and returns the Stage that the level then fills.
 * Camera and HUD are built first, because the stage manager needs both and the Stage holds the
 * HUD. Managers and panels follow, and the world canvas with the Stage on it comes last.
 */
using Morlo.UINS;

namespace Morlo.NoggleNS;

/// <summary>All that every level's scene has around its stage.</summary>
static class LevelFrame
{
    public static Stage Build(Node root)
    {
        var camera = GameCamera.Build(root);
        camera.With(new LevelWorldPhysics2DRaycaster { m_raycaster = camera.Node.Add<PhysicsRaycaster>() });
        // With its pivot in the middle of the top edge, the patch hangs below the stage's foot.
        root.Patch(Palette.Sand).Named("Margin").Pivoted(0.5f, 1).Sized(4 * Stage.Width, 3)
            .With(new SortingGroup { Layer = SortingLayer.Background });

        var hud = HudLook.Build(root, camera);
        var managers = root.Group("Managers");
        // Gives a tracker a hidden group of its own, named after its type.
        T Tracker<T>() where T : Component, new() => managers.Group(typeof(T).Name).Hidden().Add<T>();
        managers.Add(new NoggleGameManager
        {
            m_colorPalette = managers.Add<NQ_ColorPalette>(),
            m_deviceOrientationTracker = Tracker<DeviceOrientationTracker>(),
            m_deviceIdleTracker = Tracker<DeviceIdleTracker>(),
            m_deviceShakeTracker = Tracker<DeviceShakeTracker>(),
        });
        managers.Add<NoggleResourceManager>();
        managers.Add(new NoggleStageManager { m_camera = camera, m_hud = hud });
        NQ_PopupSystem.Build(root);
        root.Group("Panels").Add(new SceneUIManager
        {
            m_panelPrefabList =
            [
                NoggleWinPanel.Template, NoggleTipsPanel.Template, SkipPanel.Template, GetKeyPanel.Template,
                SettingsPanel.Template, RateRequestPanel.Template,
            ],
        });

        // The scale turns design pixels into world units: 1080 of them span about 8.18.
        var stage = root.Group("Stage").With(new Canvas { IsInWorld = true }).With(new DesignScale(Stage.Pixel));
        stage.Add(new LevelWorldCanvas { m_raycaster = stage.Add<Raycaster>() });
        // The level's rules are added to this same node, which is how Remark.OnStage finds the
        // component through the level.
        stage.Add<Remark>();
        return stage.Add(new Stage
        {
            Hud = hud,
            Info = managers.Add<NoggleLevelSceneInfo>(),
            Reach = stage.Group("Reach").StandingAt(0, 0.4f).Sized(Stage.Width - 0.8f, Stage.Height + 1),
        });
    }
}
