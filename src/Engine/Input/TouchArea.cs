namespace Quovanel.Engine;

/// <summary>Catches fingers in its node's rectangle and draws nothing.</summary>
public sealed class TouchArea : Component, ITouchable
{
    /// <summary>Rounds the corners; half of a square's side makes a disc.</summary>
    public float Radius { get; set; }

    public bool Catches(Vector2 world) => Visual.IsInRoundedRect(Node, Radius, world);
}
