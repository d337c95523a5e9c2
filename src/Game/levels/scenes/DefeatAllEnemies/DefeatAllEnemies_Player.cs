namespace Morlo.NoggleNS.DefeatAllEnemiesNS;

public sealed class DefeatAllEnemies_Player : Component
{
    /// <summary>Sideways only, and no more than a unit past the stage's edge.</summary>
    public void Move(Vector2 delta)
    {
        var (ship, room) = (Node.Bounds, NoggleStageManager.Instance.m_contentBounds.Grown(1));
        Node.LocalPosition += new Vector2(Math.Clamp(delta.X, room.Min.X - ship.Min.X, room.Max.X - ship.Max.X), 0);
    }
}
