/*
 * Collects the bottles below its node at the start and has one drawn as bad. After the shake the
 * coroutine opens them all, then waits for a flag that OnTap raises on the bad one.
 */
using Morlo.NoggleNS.FindChampagne;

namespace Morlo.NoggleNS;

/// <summary>The bottles look alike until they are shaken and boil over.</summary>
public sealed class GameLevel_FindChampagne : ShakeLevel
{
    Champagne[] m_champagnes = [];
    bool m_isRightClick;

    protected override void OnStart()
    {
        base.OnStart();
        m_champagnes = [.. Node.GetAllBelow<Champagne>()];
        Champagne.DrawBadOne(m_champagnes);
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Shaken();
        foreach (var champagne in m_champagnes)
            champagne.ShowRealBottle();
        yield return Wait.Until(() => m_isRightClick);
        yield return Finish();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        // Before the shake even the bad bottle counts as wrong, so a lucky guess cannot solve the
        // level.
        if (m_isShaken && levelItem is Champagne { m_isBad: true })
        {
            m_isRightClick = true;
            LockInput();
            Right(pressWorldPos);
        }
        else
            Wrong(levelItem.GetCenterWorldPosition());
    }
}
