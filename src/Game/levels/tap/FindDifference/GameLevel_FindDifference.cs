namespace Morlo.NoggleNS;

/// <summary>Among the bats hangs a mouse, wrapped in an umbrella.</summary>
public sealed class GameLevel_FindDifference : MarkAtTapLevel
{
    protected override bool LocksInputOnRight => true;

    protected override void OnRightTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        levelItem.DisableInput();
        base.OnRightTap(levelItem, pressWorldPos);
    }
}
