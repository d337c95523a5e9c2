namespace Morlo.NoggleNS.HelpeWeedingNS;

/// <summary>One weed, with its collider on it or below it.</summary>
public sealed class HelperWeeding_Glass : Component;
