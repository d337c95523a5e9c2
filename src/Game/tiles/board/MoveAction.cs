namespace Morlo.KlotskiNS;

/// <summary>One move. Its pairs apply together: whatever stands on a pair's first cell goes to its second.</summary>
public sealed class MoveAction
{
    public readonly List<PositionPair> positionPairs = [];

    /// <summary>Slides the tile, and all between it and the empty cell, by one. The two must share a row or a column.</summary>
    public MoveAction(Cell empty, Cell tile)
    {
        Step = new Cell(Math.Sign(tile.X - empty.X), Math.Sign(tile.Y - empty.Y));
        for (var cell = empty; cell != tile; cell += Step)
            positionPairs.Add(new PositionPair(cell + Step, cell));
        positionPairs.Add(new PositionPair(empty, tile));
    }

    /// <summary>From the empty cell towards the tile.</summary>
    public Cell Step { get; }

    public readonly record struct PositionPair(Cell fromPos, Cell toPos);
}
