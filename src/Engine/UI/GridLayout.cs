/*
 * Lays children out in equal cells, row by row from the top left. LayoutGroup.Arrange calls
 * Measure, aligns a block of that size within the padding, then has Place fill it.
 */
namespace Quovanel.Engine;

/// <summary>Children in reading order, each in the middle of a cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set => Change(ref field, value); }

    public required Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Node> children)
    {
        // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Columns, (children.Count + Columns - 1) / Columns);
        // Every cell brings a spacing, so the last is taken off; without children the height would
        // be minus the spacing, hence the floor at zero.
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<Node> children, Box block)
    {
        // Y grows upwards, so the first cell's middle is half a cell below the block's top.
        var first = block.PointAt(0, 1) + CellSize * new Vector2(0.5f, -0.5f);
        var pitch = CellSize + Spacing;
        for (var i = 0; i < children.Count; i++)
            Put(children[i], Box.Around(first + new Vector2(i % Columns, -(i / Columns)) * pitch, children[i].Size));
    }
}
