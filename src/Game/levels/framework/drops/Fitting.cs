namespace Morlo.NoggleNS;

/// <summary>Where items, zones and points lie against one another, in world units.</summary>
public static class Fitting
{
    extension(IPlaced thing)
    {
        /// <summary>The box that an item reports, or the corner box of anything else.</summary>
        public Box WorldBox => thing is NQ_LevelItem item ? item.GetWorldBounds() : GameUtility.GetBoundsInWorld(thing.Node);

        /// <summary>Touching edges count.</summary>
        public bool Overlaps(IPlaced other) => thing.WorldBox.Intersects(other.WorldBox);

        public bool Covers(Vector2 point) => thing.WorldBox.Contains(point);

        public float CenterDistanceTo(IPlaced other) => Vector2.Distance(thing.WorldBox.Center, other.WorldBox.Center);

        public float PivotDistanceTo(IPlaced other) => Vector2.Distance(thing.Node.Position, other.Node.Position);
    }
}
