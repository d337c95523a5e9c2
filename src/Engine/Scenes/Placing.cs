using System.Diagnostics.CodeAnalysis;

namespace Quovanel.Engine;

/// <summary>The verbs that scenes are written in. Each returns what it was given, so they chain.</summary>
public static class Placing
{
    /// <summary>False for nothing, and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IPlaced? thing) => thing is { Node.IsDestroyed: false };

    extension<T>(T thing) where T : IPlaced
    {
        /// <summary>Puts the pivot at an offset from the anchors, which are the parent's middle unless set.</summary>
        public T At(float x, float y) => thing.At(new Vector2(x, y));

        public T At(Vector2 offset) => thing.Apply(offset, static (node, offset) => node.AnchoredPosition = offset);

        /// <summary>Stands the thing on a point: its pivot becomes the middle of its bottom edge.</summary>
        public T StandingAt(float x, float y) => thing.Pivoted(0.5f, 0).At(x, y);

        public T Sized(float width, float height) => thing.Sized(new Vector2(width, height));

        public T Sized(Vector2 size) => thing.Apply(size, static (node, size) => node.Size = size);

        /// <summary>Resizes the rectangle to a height, keeping its shape.</summary>
        public T Height(float height) => thing.Sized(thing.Node.Size * (height / thing.Node.Size.Y));

        /// <summary>Resizes the rectangle to a width, keeping its shape.</summary>
        public T Width(float width) => thing.Sized(thing.Node.Size * (width / thing.Node.Size.X));

        /// <summary>Scales the thing with all that it carries.</summary>
        public T Scaled(float factor) => thing.Apply(factor, static (node, factor) => node.Scale *= factor);

        /// <summary>Mirrors left and right.</summary>
        public T Flipped() => thing.Apply(new Vector2(-1, 1), static (node, mirror) => node.Scale *= mirror);

        public T Turned(float degrees) => thing.Apply(degrees, static (node, degrees) => node.Angle = degrees);

        public T Pivoted(float x, float y) => thing.Apply(new Vector2(x, y), static (node, pivot) => node.Pivot = pivot);

        /// <summary>
        /// Measures its position from a point of its parent's rectangle: (0, 0) is bottom-left, (1, 1) top-right.
        /// </summary>
        public T Anchored(float x, float y) => thing.Apply(new Vector2(x, y), static (node, anchor) => node.AnchorMin = node.AnchorMax = anchor);

        /// <summary>Covers its parent's rectangle, less a margin all round.</summary>
        public T Filling(float margin = 0) => thing.Filling(margin, margin, margin, margin);

        public T Filling(float left, float bottom, float right, float top) => thing.Apply((left, bottom, right, top), static (node, margins) =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(margins.left + margins.right, margins.bottom + margins.top);
            node.AnchoredPosition = new Vector2(margins.left, margins.bottom) + node.SizeDelta * node.Pivot;
        });

        public T Hidden() => thing.Apply(false, static (node, active) => node.SetActive(active));

        public T Faded(float opacity) => thing.Apply(opacity, static (node, opacity) => node.Opacity = opacity);

        public T Named(string name) => thing.Apply(name, static (node, name) => node.Name = name);

        /// <summary>Draws the thing by its own order, not by its place in the hierarchy; others have order 0.</summary>
        public T Ordered(int order) => thing.Apply(order, static (node, order) => (node.Get<SortingGroup>() ?? node.Add<SortingGroup>()).Order = order);

        /// <summary>Adds a component to the same node.</summary>
        public T With(Component component) => thing.Apply(component, static (node, component) => node.Add(component));

        public void Show() => thing.Node.SetActive(true);

        public void Hide() => thing.Node.SetActive(false);

        // The change is handed its value, so that a verb used every frame allocates nothing.
        T Apply<TValue>(TValue value, Action<Node, TValue> change)
        {
            change(thing.Node, value);
            return thing;
        }
    }
}
