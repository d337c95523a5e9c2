/*
 * Waits for ShakeLevel's shake, then swaps dream and sleeper for the waking boy and wins.
 */
namespace Morlo.NoggleNS;

/// <summary>The shipwreck is only a dream: shake the dreamer awake.</summary>
public sealed class GameLevel_SaveWhichOne : ShakeLevel
{
    public required Node m_dreamGameObject, m_boyAsleepGameObject, m_boyAwakeGameObject;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Shaken();
        m_dreamGameObject.Hide();
        m_boyAsleepGameObject.Hide();
        m_boyAwakeGameObject.Show();
        yield return Win();
    }

    /// <summary>
    /// Empty, so a dropped item stays put where ShakeLevel would move it back.
    /// </summary>
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
    }
}
