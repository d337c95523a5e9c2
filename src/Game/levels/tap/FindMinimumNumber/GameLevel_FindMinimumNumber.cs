namespace Morlo.NoggleNS;

/// <summary>The 9 on the acrobat who hangs by his feet is a 6.</summary>
public sealed class GameLevel_FindMinimumNumber : MarkAtTapLevel
{
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
