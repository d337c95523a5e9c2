/*
 * Checks positions and directions along a spline, and where lines and segments cross, against
 * values worked out by hand.
 */
namespace Quovanel.Tests.Engine;

public sealed class SplineTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.5f, 5)]
    [InlineData(2, 10)]
    public void ProgressIsAShareOfTheLengthHoweverThePointsAreSpaced(float progress, float x)
    {
        // The middle point lies at 3 of 10 units, yet 0.25 gives x = 2.5; shares outside 0 to 1
        // stop at the ends.
        var (position, forward) = new Spline(new(0, 1), new(3, 1), new(10, 1)).Evaluate(progress);
        Near.Equal(x, 1, position);
        Near.Equal(1, 0, forward);
    }

    [Fact]
    public void ACornerIsRoundedAndStillPassed()
    {
        var (position, forward) = new Spline(new(-2, 0), new(0, 2), new(2, 0)).Evaluate(0.5f);
        Near.Equal(0, 2, position);
        Near.Equal(1, 0, forward, 0.1f);
    }

    [Fact]
    public void LinesMeetBeyondTheirPointsUnlessTheyAreParallel()
    {
        // The second line has slope 2, so it reaches y = 6 at x = 1 + 6 / 2 = 4, past both given
        // pairs.
        Near.Equal(4, 6, Intersections.OfLines(new(0, 6), new(1, 6), new(1, 0), new(2, 2))!.Value);
        Assert.Null(Intersections.OfLines(new(0, 6), new(1, 6), new(1, 0), new(5, 0)));
    }

    [Fact]
    public void ALineMeetsASegmentOnlyBetweenItsEnds()
    {
        Near.Equal(4, 6, Intersections.OfLineAndSegment(new(0, 6), new(1, 6), new(4, 0), new(4, 8))!.Value);
        Assert.Null(Intersections.OfLineAndSegment(new(0, 6), new(1, 6), new(4, 0), new(4, 5)));
        // Here the line runs along the segment, which gives no single crossing.
        Assert.Null(Intersections.OfLineAndSegment(new(4, 1), new(4, 2), new(4, 0), new(4, 5)));
    }
}
