/*
 * Won when each listed carnivore has its tick, in whatever order they are tapped. OnTap sets the
 * ticks and IsSolved reads them back; an item of another type brings a cross.
 */
using Morlo.NoggleNS.WhichOneIsCarnivorNS;

namespace Morlo.NoggleNS;

/// <summary>The last meat-eater at the table is the pot plant.</summary>
public sealed class GameLevel_WhichOneIsCarnivor : PolledLevel
{
    public required List<WhichOneIsCarnivor_Carnivor> m_carnivors;

    /// <summary>
    /// True for an empty list as well, so the scene must supply at least one.
    /// </summary>
    public bool IsAllFounded() => m_carnivors.TrueForAll(static carnivor => carnivor.m_isFounded);

    protected override bool IsSolved => IsAllFounded();

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Wait.Seconds(0.25f);
        yield return Win(pause: 1);
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem is WhichOneIsCarnivor_Carnivor carnivor)
            carnivor.ShowFounded();
        else
            Wrong(pressWorldPos);
    }
}
