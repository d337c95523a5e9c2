/*
 * Judges each drop on the bowl while the main coroutine waits for the bowl's state to change.
 * Noodles and water are reported to the bowl by the drop handlers, and the coroutine then waits
 * for a long enough press on it before cooking and winning.
 */
using Morlo.NoggleNS.MakeNoodleNS;

namespace Morlo.NoggleNS;

/// <summary>Noodles, then hot water, then a finger for a lid.</summary>
public sealed class GameLevel_MakeNoodle : DropLevel
{
    const float k_cookSeconds = 1;

    public required MakeNoodle_Kettle m_kettle;
    public required MakeNoodle_Bowl m_bowl;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_bowl.m_hasNoodle && m_bowl.m_hasWater);
        // Time spent pressing the bowl before the water came must not count towards cooking.
        m_bowl.m_pressedState.ResetState();
        yield return Wait.Until(() => m_bowl.m_pressedState.m_pressedTime >= k_cookSeconds);
        m_bowl.Cook();
        yield return Win(1.2f);
    }

    /// <summary>
    /// The kettle is accepted only after the noodles, which fixes the order. Any item that is
    /// neither gets null.
    /// </summary>
    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem.HasTag("Noodle") ? levelItem.TryDrop(() => levelItem.Overlaps(m_bowl), () => PutIn(levelItem))
        : levelItem == m_kettle ? levelItem.TryDrop(() => m_bowl.m_hasNoodle && levelItem.Overlaps(m_bowl), PourCoroutine)
        : null;

    void PutIn(NQ_LevelItem noodle)
    {
        noodle.Hide();
        Sounds.Pop.Play();
        m_bowl.AddNoodle();
    }

    IEnumerable<Wait> PourCoroutine()
    {
        // Move and turn start together, and the short wait lets them play before the water shows.
        m_kettle.MoveTo(m_bowl.m_kettleTransform, Drops.k_snapSeconds);
        m_kettle.TurnTo(m_bowl.m_kettleTransform.Angle, 0.15f);
        yield return Wait.Seconds(0.2f);
        m_kettle.m_waterGameObject.Show();
        Sounds.Pour.Play();
        // Set before the pouring ends, so the main coroutine can already start timing a press.
        m_bowl.AddWater();
        yield return Wait.Seconds(1);
        m_kettle.Hide();
    }
}
