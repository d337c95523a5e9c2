namespace Quovanel.Tests.Game.Tiles;

static class Maps
{
    /// <summary>A square map from its numbers, row by row.</summary>
    public static int[,] Parse(string text)
    {
        var numbers = text.Split(' ');
        var side = (int)Math.Sqrt(numbers.Length);
        var map = new int[side, side];
        foreach (var (index, number) in numbers.Index())
            map[index / side, index % side] = int.Parse(number);
        return map;
    }
}
