/*
 * Checks what the physics queries find: overlaps of a point, circle or box, casts along a line,
 * and touches through a PhysicsRaycaster. Nodes are placed and queried straight away, without a
 * step in between, and Names turns the colliders found into one string, so a comparison covers
 * their order as well as their number.
 */
namespace Quovanel.Tests.Engine;

public sealed class QueryTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// (0.9, 0.9) is in the box's corner but 1.27 from the circle's centre; (0, 0.8) is in the
    /// notch of the vee. (1.3, 1.3) is 0.42 from the corner, just out of reach of 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, 0, "box")]
    [InlineData(0, 0.8f, 0, "box circle")]
    [InlineData(0, -0.8f, 0, "box circle vee")]
    [InlineData(1.2f, 0, 0.1f, "")]
    [InlineData(1.2f, 0, 0.3f, "box circle vee")]
    [InlineData(1.3f, 1.3f, 0.4f, "")]
    public void Overlaps_follow_the_true_outline(float x, float y, float radius, string found)
    {
        bench.Root.Child("box").Sized(2, 2).Add<BoxCollider>();
        bench.Root.Child("circle").Sized(2, 2).Add<CircleCollider>();
        bench.Root.Child("vee")
            .Add(new PolygonCollider { Points = [new(-1, -1), new(1, -1), new(1, 0.5f), new(0, -0.5f), new(-1, 1)] });
        Assert.Equal(found, Names(Physics.OverlapCircle(new Vector2(x, y), radius)));
    }

    [Fact]
    public void Queries_see_nodes_as_they_are_now_without_a_step()
    {
        var plank = bench.Root.Child("plank").Sized(4, 0.2f).Add(new BoxCollider { Layer = 5 });
        var post = Box.Around(new Vector2(1, 0), new Vector2(0.2f, 4));
        Assert.Equal("plank", Names(Physics.OverlapBox(post)));
        Assert.Empty(Physics.OverlapBox(post, layers: LayerMask.Of(4)));

        plank.Turned(90);
        Assert.Empty(Physics.OverlapBox(post));
        // Turned by 45 degrees about (1, 0), the post crosses x = 0 at a distance of 1.41, within
        // its half length of 2.
        Assert.Single(Physics.OverlapBox(post, 45));
        plank.Sized(4, 2);
        Assert.Single(Physics.OverlapBox(post));
        plank.Scaled(0.5f).At(3, 0);
        // The plank stands upright, so its 4 by 2 at half scale is 1 wide and 2 high around (3,
        // 0).
        Near.Equal(2.5f, -1, plank.Bounds.Min);
        plank.Hide();
        Assert.Empty(Physics.OverlapPoint(new Vector2(3, 0)));
    }

    [Fact]
    public void Casts_report_each_collider_once_and_nearest_first()
    {
        // The line along y = 0 crosses this edge twice, at 6 and 6.5; the nearer crossing counts.
        bench.Root.Child("wall").Add(new EdgeCollider { Points = [new(6, -1), new(6, 1), new(7, -1)] });
        bench.Root.Child("ball").Sized(2, 2).At(3, 0).Add<CircleCollider>();
        bench.Root.Child("start").Sized(1, 1).Add<BoxCollider>();
        bench.Root.Child("behind").Sized(1, 1).At(-2, 0).Add<BoxCollider>();

        var hits = Physics.LineCast(Vector2.Zero, new Vector2(10, 0));
        Assert.Equal("start ball wall", Names(hits.Select(hit => hit.Collider)));
        Assert.Equal([0, 2, 6], hits.Select(hit => Math.Round(hit.Distance, 3)));
        Near.Equal(-1, 0, hits[2].Normal);
        Assert.Equal(2, Physics.LineCast(Vector2.Zero, new Vector2(5.9f, 0)).Count);

        // The circles touch when their centres are 1.5 apart: √(1.5² - 1.2²) = 0.9 before x = 3,
        // hence 2.1. The box at the start reaches up to 0.5, below the circle's lower rim at 0.7.
        var graze = Assert.Single(Physics.CircleCast(new Vector2(0, 1.2f), 0.5f, Vector2.UnitX, 5));
        Near.Equal(2.1f, 1.2f, graze.Centroid);
        Near.Equal(2.4f, 0.8f, graze.Point);
        Near.Equal(-0.6f, 0.8f, graze.Normal);
    }

    [Fact]
    public void Fingers_land_on_colliders_only_while_the_raycaster_is_enabled()
    {
        var clicks = 0;
        bench.Root.Child().Sized(2, 2).With(new CircleCollider()).Add<Button>().OnClick(() => clicks++);
        var raycaster = bench.Root.Child().Add<PhysicsRaycaster>();
        bench.Tap(0, 0.9f);
        // Inside the 2 by 2 node but outside its circle, so it must not click.
        bench.Tap(0.9f, 0.9f);
        raycaster.Enabled = false;
        bench.Tap(0, 0);
        Assert.Equal(1, clicks);
    }

    static string Names(IEnumerable<Collider> colliders) => string.Join(' ', colliders.Select(collider => collider.Node.Name));
}
