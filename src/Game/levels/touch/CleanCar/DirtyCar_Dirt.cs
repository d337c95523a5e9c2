/*
 * Holds how much of one splat is left and tells DirtyCar, which lowers the level, whether a point
 * lies within its radius.
 */
namespace Morlo.NoggleNS.CleanCarNS;

public sealed class DirtyCar_Dirt : Component
{
    public float m_dirtyRadius = 0.5f;

    /// <summary>How many fast moves over it wear it away.</summary>
    public required int m_defaultDirtyLevel;

    public int m_currentDirtyLevel { get; set; }

    /// <summary>
    /// Compares squares, which spares a square root.
    /// </summary>
    public bool IsTouch(Vector2 worldPosition) =>
        Vector2.DistanceSquared(Position, worldPosition) < m_dirtyRadius * m_dirtyRadius;

    protected override void OnCreate() => m_currentDirtyLevel = m_defaultDirtyLevel;
}
