/*
 * Copies the state of the Klotski above it into the bars by polling it. OnFrame picks the face of
 * the bottom bar from the auto mode flag, and OnLateFrame writes the time and the steps. The only
 * thing sent the other way is the pause click, attached in OnCreate, so this node must already
 * hang below a Klotski when it is created.
 */
namespace Morlo.KlotskiNS;

/// <summary>Keeps the two bars in step with the game.</summary>
public sealed class HudSystem : Component
{
    const int MostStepsShown = 999;

    public required Button m_pauseButton;
    public required UITopBar m_topBar;
    public required UIBottomInfo m_bototmInfo;
    public required Label m_timeLabel, m_stepLabel;

    Klotski m_klotski = null!;
    /// <summary>
    /// Starts at a value no elapsed time gives, so that the first update writes 0 seconds too.
    /// </summary>
    int m_shownSeconds = -1;

    protected override void OnCreate()
    {
        m_klotski = Node.GetAbove<Klotski>()!;
        m_pauseButton.Clicked += m_klotski.Pause;
    }

    protected override void OnFrame() => UpdateBottomBarViewMode();

    protected override void OnLateFrame()
    {
        UpdateTimeView();
        UpdateStepView();
    }

    void UpdateBottomBarViewMode()
    {
        // The startup face stays until something else calls SetViewMode; without this check the
        // next frame would replace it.
        if (m_bototmInfo.m_currentViewState == UIBottomInfo.ViewState.Startup)
            return;
        var isAuto = m_klotski.m_boardSystem.m_isAutoMode;
        m_bototmInfo.SetViewMode(isAuto ? UIBottomInfo.ViewState.AutoModeRunning : UIBottomInfo.ViewState.Normal);
    }

    void UpdateTimeView()
    {
        var seconds = (int)m_klotski.m_gameTimeElapsed;
        // The text is rebuilt only when the whole second changes: 12.3 and 12.9 both count as 12.
        if (seconds != m_shownSeconds)
            (m_shownSeconds, m_timeLabel.Text) = (seconds, GameTime.Running(seconds));
    }

    void UpdateStepView() => m_stepLabel.Text = IntToStringStatic.GetString(Math.Min(m_klotski.m_gameStepCount, MostStepsShown));
}
