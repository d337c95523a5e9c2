namespace Morlo;

/// <summary>Leaves a canvas in the world, at the size that the screen gave it.</summary>
public sealed class WorldCanvasLayout : Component
{
    protected override void OnStart() => Node.Get<Canvas>()!.IsInWorld = true;
}
