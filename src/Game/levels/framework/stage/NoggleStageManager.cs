namespace Morlo.NoggleNS;

/// <summary>
/// Fits the camera so that the level's content stands exactly between the bottom margin and the HUD, from y = 0 up.
/// </summary>
public sealed class NoggleStageManager : Singleton<NoggleStageManager>
{
    /// <summary>Canvas units kept free for the banner.</summary>
    public const float k_bottomMargin = 150;

    public required Camera m_camera;
    public required NoggleHud m_hud;

    public event Action? m_onStageBuiltCompletedEvent;

    public bool m_isStageBuildCompleted { get; private set; }

    /// <summary>World units to a screen pixel.</summary>
    public float m_screenToWorldScale { get; private set; }

    public Box m_cameraBounds { get; private set; }

    public Box m_contentBounds { get; private set; }

    public Routine BuildStage() => Run(BuildStageCoroutine());

    IEnumerable<Wait> BuildStageCoroutine()
    {
        // The HUD settles its height before its first frame.
        yield return Wait.Frame;
        BuildWorld();
        m_hud.Layout();
        LevelContentBoundsLayout.s_enabled.ForEach(layout => layout.Fit(m_contentBounds));
        CameraBoundsLayout.s_enabled.ForEach(layout => layout.Fit(m_cameraBounds));
        yield return Wait.For(NoggleGameLevel.Instance.BuildStageCoroutine());
        m_camera.Fitted();
        m_onStageBuiltCompletedEvent?.Invoke();
        m_isStageBuildCompleted = true;
    }

    void BuildWorld()
    {
        var fullHeight = m_hud.GetCanvasFullScreenHeight();
        var contentHeight = NoggleLevelSceneInfo.Instance.m_contentHeightDesign;
        var height = contentHeight / (1 - (m_hud.m_designHeight + k_bottomMargin) / fullHeight);
        var width = height * Screen.Size.X / Screen.Size.Y;
        m_camera.HalfHeight = height / 2;
        m_camera.Position = new Vector2(0, height / 2 - k_bottomMargin / fullHeight * height);
        m_cameraBounds = Box.Around(m_camera.Position, new Vector2(width, height));
        m_contentBounds = new Box(new Vector2(-width / 2, 0), new Vector2(width / 2, contentHeight));
        m_screenToWorldScale = height / Screen.Size.Y;
    }
}
