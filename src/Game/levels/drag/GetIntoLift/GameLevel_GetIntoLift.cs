/*
 * Solves the level when the carrot is dropped over the lift zone; for any other item Judge returns
 * null. The winning sequence then puts the carrot in its place, sends the rabbit after it and
 * calls Win last.
 */
namespace Morlo.NoggleNS;

/// <summary>The rabbit will not be pushed, but she follows a carrot.</summary>
public sealed class GameLevel_GetIntoLift : DropLevel
{
    public required NQ_LevelItem m_carrotItem;
    public required Node m_liftRectTransform, m_rabbitTransform;
    public required Node m_pointForCarrotInLiftTransform, m_pointForRabitInLiftTransform;

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem == m_carrotItem ? levelItem.TryDrop(() => levelItem.Overlaps(m_liftRectTransform), Solve) : null;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        // The snap is not yielded, so the wait below runs alongside it.
        m_carrotItem.SnapTo(m_pointForCarrotInLiftTransform);
        yield return Wait.Seconds(0.6f);
        Sounds.Boing.Play();
        m_rabbitTransform.HopTo(m_pointForRabitInLiftTransform.Position, height: 1, seconds: 0.6f);
        // The hop takes 0.6 seconds, which leaves her 0.2 seconds on the spot before the win.
        yield return Wait.Seconds(0.8f);
        yield return Win();
    }
}
