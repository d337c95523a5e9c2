namespace Quovanel.Engine;

/// <summary>
/// Marks static state that is kept when one process launches the game again: caches of things that never change.
/// Every other static field goes back to its first value, and every other static collection is emptied.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class LastingAttribute : Attribute;
