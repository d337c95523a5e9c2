namespace Quovanel.Engine;

/// <summary>A node, or a component standing for its node: what placing and tweening verbs apply to.</summary>
public interface IPlaced
{
    Node Node { get; }
}
