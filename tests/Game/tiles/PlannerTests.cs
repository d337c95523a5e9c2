/*
 * Checks that the plans from TilePlay lead shuffled boards of each size to the solved order, and
 * that a given board keeps the same plan move for move. A plan is a list of indices into
 * BoardUtil.s_direction, each saying where the gap goes next.
 */
using Morlo.KlotskiNS;
using Quovanel.Playtest;
using Quovanel.Tests.Engine;

namespace Quovanel.Tests.Game.Tiles;

public sealed class PlannerTests : IDisposable
{
    readonly Bench seededEngine = new();

    public void Dispose() => seededEngine.Dispose();

    [Theory, InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    public void ThePlanSolvesEveryShuffle(int side)
    {
        var seen = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            var map = BoardUtil.CreateRamdomMap(side, side);
            seen.Add(string.Join(' ', map.Cast<int>()));
            var empty = BoardUtil.Positions(new Cell(side, side)).Single(position => map.At(position) == 0);
            foreach (var op in TilePlay.PlanFor(map))
            {
                BoardUtil.Swap(map, empty, empty + BoardUtil.s_direction[op]);
                empty += BoardUtil.s_direction[op];
            }

            Assert.Equal([.. Enumerable.Range(1, side * side - 1), 0], map.Cast<int>());
        }

        // Solving alone would also pass if the shuffle kept repeating one board, so at least 270
        // of the 300 must differ.
        Assert.InRange(seen.Count, 270, 300);
    }

    /// <summary>
    /// In the second case the gap starts at the lower left, goes up past 7 and 4, right past 1,
    /// down past 2 and 5, and right past 8: UURDDR.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 4 5 6 7 8 0", "")]
    [InlineData("4 1 3 7 2 6 0 5 8", "UURDDR")]
    [InlineData("8 6 7 2 5 4 3 0 1", "RULLDRULDRUULDRURDLURDDLLURDLURLDRURDLLURDRULDRUULDRDLURULDRDLUURDLDR")]
    [InlineData("5 1 8 3 9 7 2 12 13 0 4 15 14 6 11 10",
        "LUURDRULDDDRUULDRURDDLLURDLLURDLURRDLURDLULDRURDLLURDRULDRURDLLURUURDULDRDLUURDDULDRDLUURDLDRULDR")]
    public void ABoardHasOnePlan(string numbers, string expected) =>
        Assert.Equal(expected, string.Concat(TilePlay.PlanFor(Maps.Parse(numbers)).Select(op => "RLUD"[op])));
}
