/*
 * Runs the false trail of the door. When the key is dropped on the visible ring,
 * PositionKeyCoroutine fixes it there, slides the keypad in and shows the notice, yet each number
 * submitted on the keypad counts as wrong.
 */
using Morlo.NoggleNS.FindEntryNS;
using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>The entrance is in the question. The door, its key and its keypad lead nowhere.</summary>
public sealed class GameLevel_FindEntry : HudAnswerLevel
{
    const float k_moveSeconds = 0.25f;

    public required FindEntry_DoorRing m_ringDoor;
    public required NQ_LevelItem m_keyItem;
    public required Numpad m_input;
    public required Node m_numberGameObject;

    protected override void OnStart()
    {
        base.OnStart();
        m_input.m_onSubmitEvent += _ => Wrong();
    }

    /// <summary>
    /// The empty body replaces the base handling, so a tap that misses has no effect here.
    /// </summary>
    protected override void OnWrongTap(Vector2 pressWorldPos)
    {
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem != m_keyItem)
            return;
        if (m_ringDoor.IsRingVisible() && m_keyItem.Overlaps(m_ringDoor))
        {
            // Input goes off before the coroutine starts, so the key cannot be dropped on the ring
            // again and start a second one.
            m_keyItem.DisableInput();
            Run(PositionKeyCoroutine());
        }
        else
            MoveBack(m_keyItem);
    }

    IEnumerable<Wait> PositionKeyCoroutine()
    {
        yield return Wait.Frame;

        // Once there it goes with the door, which can still be pinched.
        m_keyItem.MoveTo(m_ringDoor.Position - new Vector2(0.4f), k_moveSeconds).Then(() => m_keyItem.Node.SetParent(m_ringDoor));
        yield return Wait.Frame;
        // The resting place is read before the keypad is moved 2 units below it, as the slide has
        // to end there.
        var home = m_input.Node.AnchoredPosition;
        m_input.At(home - new Vector2(0, 2)).Show();
        m_input.SlideTo(home, k_moveSeconds);
        yield return Wait.Seconds(k_moveSeconds);
        m_numberGameObject.Show();
    }
}
