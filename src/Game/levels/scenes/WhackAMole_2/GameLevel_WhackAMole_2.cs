using Morlo.NoggleNS.WhackAMoleNS;
using Morlo.NoggleNS.WhackAMoleNS2;

namespace Morlo.NoggleNS;

/// <summary>These holes will not merge, but three quick pats fill an empty one.</summary>
public sealed class GameLevel_WhackAMole_2 : MoleLevel<WhackAMole_Ctrl_2>
{
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) =>
        MoveBack(levelItem, showWrong: levelItem is not WhackAMole_MoleInHole_2);
}
