/*
 * Keeps the link between tiles and slots for a sum. Drag ends and reset requests are only recorded
 * when they happen; the coroutine begun by StartCheck acts on them, one per frame, so slots are
 * filled and emptied by drops in a single place. A reset goes before waiting drops and holds the
 * loop until the tiles are home. IsAnswerRight can be asked at any time and reads the slots as
 * they stand.
 */
namespace Morlo.NoggleNS.MakeEquationRightNS;

/// <summary>Snaps dropped tiles into free slots, lets them be taken out again, and sends them all home on request.</summary>
public sealed class MakeEquationRight_Controller : Component
{
    /// <summary>World units a second.</summary>
    const float k_homeSpeed = 12;

    public required List<MakeEquationRight_Slot> m_slots;

    readonly List<MakeEquationRight_Number> m_numbers = [], m_currentDragEndNumber = [];
    bool m_requestReset;

    public void StartCheck() => Run(StartCheckCoroutine());

    public void Reset() => m_requestReset = true;

    /// <summary>
    /// The sum is reached only when no slot is empty, which is what makes the null-forgiving access
    /// valid.
    /// </summary>
    public bool IsAnswerRight(int targetNumber) =>
        m_slots.TrueForAll(slot => slot.m_attachedNumber != null)
        && m_slots.Sum(slot => slot.m_attachedNumber!.m_number) == targetNumber;

    protected override void OnStart()
    {
        // Tiles are collected once, so they must already be in the level's item list when this
        // component starts.
        m_numbers.AddRange(NoggleGameLevel.s_levelItems.OfType<MakeEquationRight_Number>());
        m_numbers.ForEach(number => number.m_input?.m_onLevelItemDragEndEvent += OnDragEnd);
    }

    void OnDragEnd(NQ_LevelItemInput levelItemInput, Vector2 pressedPosition)
    {
        if (levelItemInput.m_levelItem is MakeEquationRight_Number number && !m_currentDragEndNumber.Contains(number))
            m_currentDragEndNumber.Add(number);
    }

    IEnumerable<Wait> StartCheckCoroutine()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Frame;
            // Drops that arrive during a reset stay queued until it has finished.
            if (m_requestReset)
                yield return Wait.For(ResetCoroutine());
            else if (m_currentDragEndNumber is [var number, ..])
                Place(number);

            // A slotted tile whose input is off gets it back when its tween has ended, so that it
            // can be taken out again.
            foreach (var slot in m_slots)
                if (slot.m_attachedNumber is { m_isInputDisabled: true } arriving && !arriving.IsTweening())
                    arriving.EnableInput();
        }
    }

    IEnumerable<Wait> ResetCoroutine()
    {
        // Cleared at the start, so that a request made while the tiles travel leads to another
        // reset.
        m_requestReset = false;

        // Emptied first, or tiles on their way home could still be submitted.
        m_slots.ForEach(slot => slot.m_attachedNumber = null);
        foreach (var number in m_numbers)
        {
            number.KillTweens();
            number.DisableInput();
            number.TravelTo(number.m_defaultPosition, k_homeSpeed);
        }

        // Speed is fixed, so far tiles take longer: 6 units need half a second, 12 a whole one.
        // Input returns to all tiles together after the last arrives.
        yield return Wait.While(HasAnyNumberAnimation);
        m_numbers.ForEach(number => number.EnableInput());
    }

    void Place(MakeEquationRight_Number number)
    {
        m_currentDragEndNumber.Remove(number);
        // The old slot is freed before the search, or a tile dropped back onto its own slot would
        // find it taken.
        if (m_slots.Find(slot => slot.m_attachedNumber == number) is { } left)
        {
            left.m_attachedNumber = null;
            number.KillTweens();
        }

        // Without a free slot under it, the tile stays where it was dropped.
        if (GetMatchSlot(number) is not { } taken)
            return;
        taken.m_attachedNumber = number;
        number.SnapTo(taken);
    }

    MakeEquationRight_Slot? GetMatchSlot(MakeEquationRight_Number number) =>
        m_slots.Find(slot => slot.m_attachedNumber == null && slot.m_bounds.Intersects(number.GetWorldBounds()));

    bool HasAnyNumberAnimation() => m_numbers.Exists(number => number.IsTweening());
}
