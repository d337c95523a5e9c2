namespace Morlo;

/// <summary>Marks the node that a map is put together under.</summary>
public sealed class WorldBuilder : Component;
