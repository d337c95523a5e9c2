/*
 * Checks how a node's rectangle and place in the world follow from its anchors, pivot, size, turn,
 * scale and parent. The tests build nodes under the bench's root, change a node or its parent and
 * read the result at once, without a frame in between. The canvas is the exception: it takes its
 * size and place from the camera, so that test steps the bench first.
 */
namespace Quovanel.Tests.Engine;

public sealed class RectTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Anchors_follow_the_parents_rectangle()
    {
        // The parent covers (1, 1) to (11, 7). The corner's top right lies 1 left of the parent's,
        // at (10, 7). The lining keeps margins of 1 left, 2 below, 3 right and 0 above, giving (2,
        // 3) to (8, 7) whatever its pivot.
        var parent = bench.Root.Child().Sized(10, 6).Pivoted(0, 0).At(1, 1);
        var corner = parent.Child().Sized(2, 2).Anchored(1, 1).Pivoted(1, 1).At(-1, 0);
        var lining = parent.Child().Pivoted(0.25f, 1).Filling(1, 2, 3, 0);
        Assert.Equal(new Box(new(8, 5), new(10, 7)), corner.Bounds);
        Assert.Equal(new Box(new(2, 3), new(8, 7)), lining.Bounds);

        parent.Sized(20, 4);
        Assert.Equal(new Box(new(18, 3), new(20, 5)), corner.Bounds);
        Assert.Equal(new Box(new(2, 3), new(18, 5)), lining.Bounds);
    }

    [Fact]
    public void Turns_and_scales_reach_every_descendant()
    {
        var parent = bench.Root.Child().At(1, 0);
        var child = parent.Child().Child().Sized(2, 1).At(1, 0);
        Near.Equal(2, 0, child.Position);
        // The child's offset (1, 0) doubles and turns to (0, 2), which from the parent at (1, 0)
        // gives (1, 2). Its size 2 by 1 becomes 4 by 2 and, turned, 2 wide and 4 high.
        parent.Scaled(2).Turned(90);
        Near.Equal(1, 2, child.Position);
        Near.Equal(2, 4, child.Bounds.Size);
        Assert.True(child.Contains(new Vector2(1, 3.9f)));
        Assert.False(child.Contains(new Vector2(2.1f, 2)));

        // Setting a world position works back through the parents: (-3, 0) less (1, 0) is (-4, 0),
        // turned back by 90 degrees (0, 4), and halved (0, 2).
        child.Position = new Vector2(-3, 0);
        Near.Equal(0, 2, child.AnchoredPosition);
        // Yaw narrows the child's own width by its cosine: at 60 degrees 2 becomes 1, which the
        // parent's scale and turn make a height of 2. At 90 degrees no width is left, so not even
        // its own position is inside.
        child.Yaw = 60;
        Near.Equal(2, 2, child.Bounds.Size);
        child.Yaw = 90;
        Assert.False(child.Contains(child.Position));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    [InlineData(0.5f, -0.5f)]
    public void A_node_keeps_its_place_under_a_new_parent_and_back(float scaleX, float scaleY)
    {
        var parent = bench.Root.Child().Sized(3, 3).Pivoted(0, 0).At(2, 1).Turned(30);
        parent.Scale = new Vector2(scaleX, scaleY);
        var node = bench.Root.Child().Sized(1, 2).At(-1, 3).Turned(20);
        // A corner rather than the position is compared, because it moves if the turn, the scale
        // or a mirroring is carried over wrongly. The rows with a negative scale mirror the
        // parent.
        var corner = node.ToWorld(node.Rect.Max);
        node.SetParent(parent);
        Near.Equal(corner.X, corner.Y, node.ToWorld(node.Rect.Max));
        node.SetParent(bench.Root);
        Near.Equal(corner.X, corner.Y, node.ToWorld(node.Rect.Max));
    }

    [Fact]
    public void A_parent_that_is_scaled_to_nothing_does_not_ruin_a_new_child()
    {
        // A scale of 0 cannot be divided out to keep the node's size in the world. The node must
        // come out with its 1 by 2 once the parent has a scale again.
        var parent = bench.Root.Child().Scaled(0);
        var node = bench.Root.Child().Sized(1, 2);
        node.SetParent(parent);
        parent.Scale = Vector2.One;
        Near.Equal(1, 2, node.Bounds.Size);
        // The node is now the parent's child, so this would close a ring in the tree.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(node));
    }

    [Fact]
    public void A_canvas_covers_what_the_camera_shows_and_then_rests()
    {
        var canvas = bench.Root.Child().Add<Canvas>();
        var badge = canvas.Node.Child().Anchored(0, 1).At(100, -50);
        // An odd place and height, so that the canvas cannot match the camera's view by chance.
        // The badge sits 100 right of and 50 below its top left corner, and 1870 is 50 under 1920.
        bench.Root.Child().At(3.3f, -7.1f).Add(new Camera { HalfHeight = 7.27f });
        bench.Step();
        Near.Equal(100, 1870, Screen.ToPixels(badge.Position), 0.01f);
        Assert.True(bench.IsStill());
    }
}
