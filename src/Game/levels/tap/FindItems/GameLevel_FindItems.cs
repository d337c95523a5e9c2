using Morlo.NoggleNS.FindItemsNS;

namespace Morlo.NoggleNS;

/// <summary>Each snack of the row poses as a part of the picture above it.</summary>
public sealed class GameLevel_FindItems : PolledLevel
{
    public required FindItems_MapCtrl m_mapCtrl;

    protected override bool IsSolved => m_mapCtrl.IsAllPointReveal();

    protected override void SetUp() => m_mapCtrl.StartCheck();
}
