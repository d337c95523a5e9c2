/*
 * Runs a level in two steps: the coroutine waits until the stroking gesture is completed, swaps
 * the normal cat for the happy one, then waits for m_catIsClick. OnTap sets that flag only while
 * the happy picture is active, which keeps the order of stroke first, tap second.
 */
namespace Morlo.NoggleNS;

/// <summary>Only the real cat purrs when it is stroked, and only then can it be picked.</summary>
public sealed class GameLevel_WhichIsTheRealCat : NoggleGameLevel
{
    public required Node m_catNormalGameObject, m_catHappyGameObject;
    public required NQ_LevelItem m_catLevelItem;
    public required MorloGestureEvent_TouchBackAndForth m_catTouch;

    bool m_catIsClick;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_catTouch.m_completed);
        m_catHappyGameObject.Show();
        m_catNormalGameObject.Hide();
        yield return Wait.Until(() => m_catIsClick);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        // Once set the flag stays set, so taps after the right one no longer count as wrong. A tap
        // on the cat before it is stroked does.
        m_catIsClick |= levelItem == m_catLevelItem && m_catHappyGameObject.IsActive;
        if (!m_catIsClick)
            Wrong(pressWorldPos);
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
