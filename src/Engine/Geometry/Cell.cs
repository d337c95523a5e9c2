namespace Quovanel.Engine;

/// <summary>A pair of whole numbers: a place on a grid, a step across it, or its size.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static explicit operator Vector2(Cell cell) => new(cell.X, cell.Y);

    /// <summary>Whether it lies on a grid of that size whose first cell is (0, 0).</summary>
    public bool IsWithin(Cell size) => X >= 0 && X < size.X && Y >= 0 && Y < size.Y;

    public override string ToString() => $"({X}, {Y})";
}
