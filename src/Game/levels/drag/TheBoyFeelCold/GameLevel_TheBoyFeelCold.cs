/*
 * Runs a chain of drops in which each step reveals what the next one needs. Scissors on the sheep
 * bring out the wool, wool and clothes together make padded clothes, and those on the boy solve
 * the level. Progress is kept in which nodes are active, and Judge reads it from there.
 */
using Morlo.NoggleNS.TheBoyFeelColdNS;

namespace Morlo.NoggleNS;

/// <summary>Scissors from the boy, wool from the sheep, the wool into the clothes, the clothes onto the boy.</summary>
public sealed class GameLevel_TheBoyFeelCold : DropLevel
{
    public required TheBoyFeelCold_Boy m_boy;
    public required NQ_LevelItem m_scissorItem, m_cottonItem, m_clothItem;
    public required Node m_sheepRectTransform, m_sheepFullGameObject, m_sheepCutGameObject;
    public required Node m_normalClothGameObject, m_cottonClothGameObject;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return Win();
    }

    /// <summary>
    /// With scissors and wool ruled out, the last two cases are for the clothes: padded ones are
    /// tried on the boy, plain ones on the wool.
    /// </summary>
    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem == m_scissorItem ? levelItem.TryDrop(() => levelItem.Overlaps(m_sheepRectTransform), Shear)
        : levelItem == m_cottonItem ? levelItem.TryDrop(() => Meets(levelItem, m_clothItem), Stuff)
        : m_cottonClothGameObject.IsActive ? levelItem.TryDrop(() => levelItem.Overlaps(m_boy), Dress)
        : levelItem.TryDrop(() => Meets(levelItem, m_cottonItem), StuffAndHangUp);

    // Wool that is still on the sheep has a place too, and must not count.
    static bool Meets(NQ_LevelItem dropped, NQ_LevelItem waiting) =>
        waiting.Node.IsActive && IsItemIdle(waiting) && dropped.Overlaps(waiting);

    void Shear()
    {
        m_scissorItem.Hide();
        m_sheepFullGameObject.Hide();
        m_sheepCutGameObject.Show();
        m_cottonItem.Show();
        Sounds.Whoosh.Play();
    }

    /// <summary>
    /// Hiding the wool also stops it from matching again, because Meets requires an active node.
    /// </summary>
    void Stuff()
    {
        m_cottonItem.Hide();
        m_normalClothGameObject.Hide();
        m_cottonClothGameObject.Show();
        Sounds.Boing.Play();
    }

    /// <summary>
    /// Here the clothes were dragged to the wool, so they must also go back; in Stuff alone they
    /// never left their place.
    /// </summary>
    void StuffAndHangUp()
    {
        Stuff();
        MoveBack(m_clothItem, showWrong: false);
    }

    void Dress()
    {
        m_boy.ShowWarm();
        m_clothItem.Hide();
        Solve();
    }
}
