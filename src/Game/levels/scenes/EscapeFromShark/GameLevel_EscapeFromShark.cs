using Morlo.NoggleNS.EscapeFromSharkNS;

namespace Morlo.NoggleNS;

/// <summary>Nothing thrown from the deck helps; the roll on the ship's side is a ladder.</summary>
public sealed class GameLevel_EscapeFromShark : PolledLevel
{
    public required EscapeFromShark_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isCompleted;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) =>
        MoveBack(levelItem);
}
