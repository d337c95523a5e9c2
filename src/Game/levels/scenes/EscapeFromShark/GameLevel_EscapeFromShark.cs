using Morlo.NoggleNS.EscapeFromSharkNS;

namespace Morlo.NoggleNS;

/// <summary>Nothing thrown from the deck helps; the roll on the ship's side is a ladder.</summary>
public sealed class GameLevel_EscapeFromShark : NoggleGameLevel
{
    public required EscapeFromShark_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isCompleted);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) =>
        MoveBack(levelItem, showWrong: Gestures.Enabled);
}
