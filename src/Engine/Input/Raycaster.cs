namespace Quovanel.Engine;

/// <summary>A switch for fingers: while it is disabled they pass through all below it, down to the next raycaster.</summary>
public sealed class Raycaster : Component;
