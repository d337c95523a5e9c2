using Morlo.NoggleNS.OpenTabletNS;

namespace Morlo.NoggleNS;

/// <summary>Even a stone tablet is switched on by holding its button.</summary>
public sealed class GameLevel_OpenTablet : NoggleGameLevel
{
    public required OpenTablet_Tablet m_tablet;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_tablet.m_isOpen);
        yield return Win(pause: 1);
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
