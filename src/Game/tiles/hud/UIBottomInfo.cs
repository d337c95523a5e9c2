/*
 * Switches the bottom bar between its three faces and fits it into the room it is given. OnStart
 * connects the buttons to the Klotski above and shows the startup face; later changes come through
 * SetViewMode, which HudSystem calls every frame once that face is gone. CalculateBounds is
 * separate from this and must run again when the room changes.
 */
namespace Morlo.KlotskiNS;

/// <summary>The table below the board, which shows one of three faces.</summary>
public sealed class UIBottomInfo : Component
{
    const int GapBelowBoard = 100;

    public Box m_worldBounds;
    public int m_minHeight = 500;
    public required Node m_autoModeRunningGameObject, m_normalGameObject, m_startupGameObject;
    public required Button m_startButton, m_cancelAutoModeButton, m_autoButton;
    public required KlotskiRecordView m_recordView;

    public enum ViewState
    {
        None,
        Startup,
        Normal,
        AutoModeRunning,
    }

    public ViewState m_currentViewState { get; private set; }

    /// <param name="useHeight">Whether to reach up to the top of the box, less a gap.</param>
    public void CalculateBounds(Box maxBounds, bool useHeight)
    {
        // The box is in world units, while the node is sized in its own scaled units. At a scale
        // of 0.01, a box 8 high gives 800, less the gap 700.
        var room = maxBounds.Size / Node.Scale.X;
        Node.Sized(room.X, useHeight ? (int)(room.Y - GapBelowBoard) : m_minHeight);
        // Measured last, because it depends on the size just set.
        m_worldBounds = GameUtility.GetBoundsInWorld(Node);
    }

    public void SetViewMode(ViewState newState)
    {
        m_currentViewState = newState;
        m_startupGameObject.SetActive(newState == ViewState.Startup);
        m_normalGameObject.SetActive(newState == ViewState.Normal);
        m_autoModeRunningGameObject.SetActive(newState == ViewState.AutoModeRunning);
    }

    protected override void OnStart()
    {
        var klotski = Node.GetAbove<Klotski>()!;
        m_startButton.Clicked += klotski.OnStartButtonClick;
        m_autoButton.Clicked += klotski.StartAutoMode;
        m_cancelAutoModeButton.Clicked += klotski.StopAutoMode;
        SetViewMode(ViewState.Startup);
    }
}
