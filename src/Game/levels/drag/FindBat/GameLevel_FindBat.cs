namespace Morlo.NoggleNS;

/// <summary>The bat is not there to be tapped until it is dark.</summary>
public sealed class GameLevel_FindBat : TargetLevel
{
    protected override bool IsTarget(NQ_LevelItem levelItem) => levelItem.HasTag("Bat");

    protected override void OnWrongTap(Vector2 pressWorldPos)
    {
    }
}
