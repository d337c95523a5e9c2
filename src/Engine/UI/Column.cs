namespace Quovanel.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : StackLayout(isVertical: true);
