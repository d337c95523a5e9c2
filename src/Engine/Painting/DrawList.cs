using System.Runtime.InteropServices;

namespace Quovanel.Engine;

/// <summary>Everything that can be seen or touched, back to front. It is made again only after a change.</summary>
static class DrawList
{
    static readonly List<Entry> Entries = [];
    static readonly List<(Mask Mask, int Outer)> Masks = [];
    static int version = -1;
    static int orderVersion = -1;
    static Vector3 sortAxis;

    public static ReadOnlySpan<Entry> Current
    {
        get
        {
            // Moves reorder only what is sorted by its place, and only that: what is drawn, and how, stays.
            if (orderVersion != Changes.OrderVersion || sortAxis != (Camera.Main?.SortAxis ?? Vector3.UnitZ))
                Rebuild();
            else if (version != Changes.Version && sortAxis is not { X: 0, Y: 0 })
                Resort();
            return CollectionsMarshal.AsSpan(Entries);
        }
    }

    /// <summary>Outer masks come before those within them.</summary>
    public static int MaskCount => Masks.Count;

    /// <summary>A mask, and the number of the mask around it; -1 where there is none.</summary>
    public static (Mask Mask, int Outer) MaskAt(int number) => Masks[number];

    static void Rebuild()
    {
        (version, orderVersion) = (Changes.Version, Changes.OrderVersion);
        Entries.Clear();
        Masks.Clear();
        sortAxis = Camera.Main?.SortAxis ?? Vector3.UnitZ;
        var outside = new Entry { Layer = SortingLayer.Default, Opacity = 1, Mask = -1, IsReachable = true };
        Gather(Scenes.Kept.Root, outside);
        for (var i = 0; i < Scenes.All.Count; i++)
            Gather(Scenes.All[i].Root, outside);
        CollectionsMarshal.AsSpan(Entries).Sort();
    }

    // The order before is nearly the new one, as a few walkers pass each other: each entry is moved back past those it now
    // comes before. The order is the same as sorting afresh would give, since no two entries compare equal.
    static void Resort()
    {
        version = Changes.Version;
        var entries = CollectionsMarshal.AsSpan(Entries);
        for (var i = 0; i < entries.Length; i++)
            entries[i].Depth = DepthOf(entries[i].Placed);
        var moves = 0;
        for (var i = 1; i < entries.Length; i++)
        {
            var entry = entries[i];
            var at = i;
            for (; at > 0 && entries[at - 1].CompareTo(entry) > 0; at--)
                entries[at] = entries[at - 1];
            entries[at] = entry;

            // Shuffled more than a little, sorting afresh is quicker.
            if ((moves += i - at) > 8 * entries.Length)
            {
                entries.Sort();
                return;
            }
        }
    }

    static void Gather(Node node, Entry inherited)
    {
        if (!node.IsLive)
            return;
        var here = Within(node, inherited);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsRunning: true } component || component is not ITouchable)
                continue;
            var entry = here with { Component = component, Sequence = Entries.Count };
            Entries.Add(here.IsGrouped ? entry : entry with { Depth = DepthOf(node), Placed = node });
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], here);
    }

    static float DepthOf(Node node)
    {
        if (sortAxis is { X: 0, Y: 0 })
            return sortAxis.Z * node.WorldZ;
        var place = node.Position;
        return sortAxis.X * place.X + sortAxis.Y * place.Y + sortAxis.Z * node.WorldZ;
    }

    static Entry Within(Node node, Entry entry)
    {
        entry.Opacity *= node.Opacity;
        entry.IgnoresTouches |= node.IgnoresTouches;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case SortingGroup { IsRunning: true } group:
                    entry = entry with
                    {
                        Layer = group.Layer ?? entry.Layer,
                        Order = group.Order,
                        Depth = DepthOf(node),
                        Placed = node,
                        IsGrouped = true,
                    };
                    break;
                case Mask { IsRunning: true } mask:
                    Masks.Add((mask, entry.Mask));
                    entry.Mask = Masks.Count - 1;
                    break;
                case Raycaster raycaster:
                    entry.IsReachable = raycaster.IsRunning;
                    break;
            }
        }

        return entry;
    }

    public record struct Entry : IComparable<Entry>
    {
        public Component Component;
        public SortingLayer Layer;
        public int Order;
        public float Depth;

        /// <summary>The node whose place the depth is measured at: that of the sorting group, if there is one.</summary>
        public Node Placed;
        public bool IsGrouped;
        public int Sequence;
        public float Opacity;
        public int Mask;
        public bool IsReachable;
        public bool IgnoresTouches;

        public readonly int CompareTo(Entry other) =>
            ((int)Layer, Order, -Depth, Sequence).CompareTo(((int)other.Layer, other.Order, -other.Depth, other.Sequence));
    }
}
