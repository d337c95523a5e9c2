/*
 * Asserts that a point lies within a tolerance of the expected one, by straight-line distance.
 */
namespace Quovanel.Tests.Engine;

static class Near
{
    public static void Equal(float x, float y, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) <= tolerance, $"Expected <{x}, {y}>, but it is {actual}");
}
