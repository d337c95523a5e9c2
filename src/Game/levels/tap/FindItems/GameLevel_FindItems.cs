using Morlo.NoggleNS.FindItemsNS;

namespace Morlo.NoggleNS;

/// <summary>Each snack of the row poses as a part of the picture above it.</summary>
public sealed class GameLevel_FindItems : NoggleGameLevel
{
    public required FindItems_MapCtrl m_mapCtrl;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_mapCtrl.StartCheck();
        yield return Wait.Until(m_mapCtrl.IsAllPointReveal);
        yield return Win();
    }
}
