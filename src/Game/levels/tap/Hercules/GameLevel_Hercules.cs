namespace Morlo.NoggleNS;

/// <summary>The champions lift their weights, and a mouse lifts the platform that they stand on.</summary>
public sealed class GameLevel_Hercules : MarkAtTapLevel
{
    protected override void OnRightTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        levelItem.DisableInput();
        base.OnRightTap(levelItem, pressWorldPos);
    }

    protected override void OnWrongTap(Vector2 pressWorldPos) => Wrong();
}
