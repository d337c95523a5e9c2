namespace Morlo.NoggleNS;

/// <summary>The champions lift their weights, and a mouse lifts the platform that they stand on.</summary>
public sealed class GameLevel_Hercules : MarkAtTapLevel
{
    protected override void OnWrongTap(Vector2 pressWorldPos) => Wrong();
}
