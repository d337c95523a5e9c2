namespace Morlo.NoggleNS.CarRacingNS;

/// <summary>Turns its node as if it rolled along the ground.</summary>
public sealed class RollingWheel : Component
{
    protected override void OnLateFrame() => Node.Angle = float.RadiansToDegrees(-2 * Position.X / Node.Size.Y);
}
