namespace Morlo.NoggleNS;

/// <summary>There is no blue on the canvas, but the painter did the sky first.</summary>
public sealed class GameLevel_WhichColorIsMost : TargetLevel
{
    protected override bool IsGuarded => false;

    protected override bool LocksInputOnRight => false;

    protected override void OnWrongTap(Vector2 pressWorldPos) => Wrong();
}
