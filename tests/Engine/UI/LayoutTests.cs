/*
 * Lays out rows, columns and grids on a Bench and checks their places after one Step, the frame
 * within which they have to settle.
 */
namespace Quovanel.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_row_closes_up_over_a_hidden_child_whatever_the_pivots()
    {
        var row = bench.Root.Child().Sized(20, 6).With(new Row { Spacing = 1, Alignment = new(1, 0), Padding = new(0, 1, 2, 0) });
        var first = row.Child().Sized(2, 2).Pivoted(0, 1).Anchored(0, 0);
        var middle = row.Child().Sized(3, 4);
        var last = row.Child().Sized(2, 1);
        bench.Step();
        Near.Equal(-1, -2, first.Bounds.Min);
        Near.Equal(6, -2, last.Bounds.Min);
        middle.Hide();
        bench.Step();
        // Without the middle child the group measures 2 + 1 + 2 = 5 instead of 9. Its right end
        // stays at 10 - 2 = 8, so the first child moves from 8 - 9 = -1 to 8 - 5 = 3.
        Near.Equal(3, -2, first.Bounds.Min);
    }

    [Fact]
    public void Fitted_groups_nest_and_settle_within_the_frame()
    {
        var column = bench.Root.Child().Pivoted(0, 1)
            .With(new Column { Spacing = 0.1f, Padding = new(0.3f), FitsWidth = true, FitsHeight = true });
        var title = column.Child().Sized(1, 0.7f);
        var grid = column.Child().With(
            new GridLayout { Columns = 2, CellSize = new(1, 2), Spacing = new(0.2f), FitsWidth = true, FitsHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Child().Sized(0.5f, 0.5f)).ToList();
        bench.Step();

        // The grid is 2 * 1 + 0.2 = 2.2 wide and 2 * 2 + 0.2 = 4.2 high. Around it the column is
        // 2.2 + 0.6 = 2.8 wide and 0.6 + 0.7 + 0.1 + 4.2 = 5.6 high.
        Near.Equal(2.8f, 5.6f, column.Size);
        Near.Equal(1.4f, -0.65f, title.Center);
        Near.Equal(2, -2.1f, cells[1].Center);
        Near.Equal(0.8f, -4.3f, cells[2].Center);
        Assert.True(bench.IsStill());
    }
}
