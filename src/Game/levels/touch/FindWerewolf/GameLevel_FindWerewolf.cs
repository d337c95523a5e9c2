/*
 * Runs the level as one coroutine: it waits until the time has been wound to its end, reveals the
 * beast, then waits for a tap on it. OnTap only sets a flag, which the coroutine polls.
 */
using Morlo.NoggleNS.FindWerewolfNS;

namespace Morlo.NoggleNS;

/// <summary>Holding the clock winds the days on to the full moon, which shows who it is.</summary>
public sealed class GameLevel_FindWerewolf : NoggleGameLevel
{
    public const float k_holdSeconds = 2;

    public required FindWerewolf_Time m_time;
    public required ButtonPressedState m_clockPressedState;
    public required FindWerewolf_Werewolf m_werewolf;

    bool m_isWerewolfClick;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (!m_time.IsTimeEnd())
        {
            yield return Wait.Frame;
            if (m_clockPressedState.m_pressedTime >= k_holdSeconds)
                m_time.UpdateTime(Clock.Delta);
        }

        m_werewolf.ShowRealFace();
        yield return Wait.Until(() => m_isWerewolfClick);
        yield return Win();
    }

    /// <summary>
    /// A tap before the reveal does not count, because the beast's picture is not yet active; once
    /// set, the flag stays set.
    /// </summary>
    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) =>
        m_isWerewolfClick |= levelItem == m_werewolf && m_werewolf.m_realFaceGameObject.IsActive;
}
