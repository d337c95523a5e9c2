namespace Quovanel.Engine;

/// <summary>While one is enabled, anywhere, fingers land on colliders.</summary>
public sealed class PhysicsRaycaster : Component
{
    static int running;

    internal static bool IsAnyRunning => running > 0;

    protected override void OnEnable() => running++;

    protected override void OnDisable() => running--;
}
