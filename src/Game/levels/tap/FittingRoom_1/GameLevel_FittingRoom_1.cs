/*
 * Waits for a click on a room and opens it. The empty room wins, while an occupied one is closed
 * again and the wait starts over.
 */
using Morlo.NoggleNS.FittingRoom_1NS;

namespace Morlo.NoggleNS;

/// <summary>The one room with boots under its curtain is the one with nobody in it.</summary>
public sealed class GameLevel_FittingRoom_1 : NoggleGameLevel
{
    public required FittingRoom_1_Room[] m_rooms;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (true)
        {
            yield return Wait.Until(() => ClickedRoom() != null);
            var room = ClickedRoom()!;
            room.SetState(close: false);
            if (!room.m_isOccupied)
                break;

            yield return Failures.ResetInPlace(0.8f, () =>
            {
                // A click count left above zero would end the next wait at once, without a new
                // click.
                foreach (var each in m_rooms)
                    each.m_pressedState.ResetState();
                room.SetState(close: true);
            });
        }

        yield return Win();
    }

    /// <summary>
    /// Null until a room is clicked; if several were, the first in the array is taken.
    /// </summary>
    FittingRoom_1_Room? ClickedRoom() => Array.Find(m_rooms, static room => room.m_pressedState.m_clickCount > 0);
}
