namespace Morlo.KlotskiNS;

/// <summary>
/// A board position counts x from the left and y from the top. A map holds each cell's number at [y, x], with 0 for the
/// empty cell.
/// </summary>
public static class BoardUtil
{
    const int ShuffleStepsPerCell = 16;

    /// <summary>Right, left, up, down. An op is an index into this table.</summary>
    public static readonly Cell[] s_direction = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1)];

    /// <summary>Ten tile moves in a block of two rows and three columns that bring its top-right tile to the top-left.</summary>
    public static readonly int[] s_goldOp = [0, 2, 1, 3, 1, 2, 0, 0, 3, 1];

    public static int HomeNumber(Cell position, Cell size) => (position.Y * size.X + position.X + 1) % (size.X * size.Y);

    /// <summary>Row by row from the top.</summary>
    public static IEnumerable<Cell> Positions(Cell size) =>
        Enumerable.Range(0, size.X * size.Y).Select(index => new Cell(index % size.X, index / size.X));

    public static Cell SizeOf<T>(T[,] array) => new(array.GetLength(1), array.GetLength(0));

    public static ref T At<T>(this T[,] array, Cell position) => ref array[position.Y, position.X];

    public static T[,] GetArray<T>(int width, int height, T defaultValue)
    {
        var array = new T[height, width];
        ClearArray(array, defaultValue);
        return array;
    }

    public static void ClearArray<T>(T[,] array, T value)
    {
        for (var y = 0; y < array.GetLength(0); y++)
            for (var x = 0; x < array.GetLength(1); x++)
                array[y, x] = value;
    }

    public static void Swap<T>(T[,] array, Cell srcPos, Cell desPos) =>
        (array.At(srcPos), array.At(desPos)) = (array.At(desPos), array.At(srcPos));

    public static int[,] CreateRightMap(int width, int height)
    {
        var (map, size) = (new int[height, width], new Cell(width, height));
        foreach (var position in Positions(size))
            map.At(position) = HomeNumber(position, size);
        return map;
    }

    /// <summary>Shuffled by legal slides only, so it can always be solved. Once in a long while it comes out in order.</summary>
    public static int[,] CreateRamdomMap(int width, int height)
    {
        var map = CreateRightMap(width, height);
        var empty = new Cell(width - 1, height - 1);
        for (var i = 0; i < ShuffleStepsPerCell * width * height; i++)
        {
            var next = empty + Dice.Pick(s_direction);
            if (!next.IsWithin(SizeOf(map)))
                continue;
            Swap(map, empty, next);
            empty = next;
        }

        return map;
    }
}
