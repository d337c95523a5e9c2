namespace Morlo;

/// <summary>Tells, in cells and parts of cells, where a local point lies on the grid on its node.</summary>
public sealed class TestGrid : Component
{
    public float m_valueX, m_valueY;

    public Vector2 m_out { get; private set; }

    protected override void OnFrame() => m_out = new Vector2(m_valueX, m_valueY) / Node.Get<CellGrid>()!.CellSize;
}
