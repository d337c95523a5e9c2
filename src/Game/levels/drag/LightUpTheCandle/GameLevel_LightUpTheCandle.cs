using Morlo.NoggleNS.LightUpTheCandleNS;

namespace Morlo.NoggleNS;

/// <summary>With the matchbox soaked, the match is struck on the edge of the screen.</summary>
public sealed class GameLevel_LightUpTheCandle : PolledLevel
{
    public required LightUpTheCandle_Controller m_controller;
    public required NQ_LevelItem m_matchItem;

    protected override bool IsSolved => m_controller.IsCandleLightUp() && !IsPlayerTouchScreen();

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem != m_matchItem || !m_controller.m_matchInput.m_shouldBeFired)
            MoveBack(levelItem);
    }
}
