namespace Morlo.NoggleNS;

/// <summary>Keeps a box collider over the HUD's title, wherever the layout puts it.</summary>
public sealed class LevelTitleCollider : Component
{
    protected override void OnPhysicsStep()
    {
        var bounds = NoggleHud.Instance.m_levelTitle.GetWorldBounds();
        (Node.Size, Position) = (bounds.Size, bounds.Center);
    }
}
