/*
 * Lines children up along one axis, which Row and Column choose. LayoutGroup.Arrange takes the
 * block's size from Measure, then Place walks through that block from its lower left corner.
 */
namespace Quovanel.Engine;

/// <summary>Children one after another, in reading order.</summary>
public abstract class StackLayout : LayoutGroup
{
    /// <summary>
    /// Index into a Vector2: 0 is X, 1 is Y, and 1 - axis is the direction across the stack.
    /// </summary>
    readonly int axis;

    private protected StackLayout(bool isVertical) => axis = isVertical ? 1 : 0;

    public float Spacing { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Node> children)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            size[axis] += child.Size[axis];
            size[1 - axis] = Math.Max(size[1 - axis], child.Size[1 - axis]);
        }

        // Gaps lie only between children: lengths 10, 20 and 30 with a spacing of 5 make 70. The
        // floor keeps an empty stack at zero.
        size[axis] += Spacing * Math.Max(children.Count - 1, 0);
        return size;
    }

    private protected override void Place(List<Node> children, Box block)
    {
        var (corner, slot) = (block.Min, block.Size);
        for (var i = 0; i < children.Count; i++)
        {
            // Slots are counted upwards, but a column reads downwards.
            var child = children[axis == 0 ? i : children.Count - 1 - i];
            slot[axis] = child.Size[axis];
            // The slot is as long as the child but as wide as the block, so Alignment shifts the
            // child only across the stack.
            Put(child, Aligned(child.Size, new Box(corner, corner + slot)));
            corner[axis] += slot[axis] + Spacing;
        }
    }
}
