namespace Morlo.NoggleNS;

/// <summary>Holds the switch that lets fingers land on colliders. It is off until the level switches its input on.</summary>
public sealed class LevelWorldPhysics2DRaycaster : Component
{
    public required PhysicsRaycaster m_raycaster;

    public static LevelWorldPhysics2DRaycaster? Instance { get; private set; }

    protected override void OnCreate() => m_raycaster.Enabled = false;

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable() => Instance = null;
}
