namespace Quovanel.Engine;

/// <summary>Children from left to right.</summary>
public sealed class Row() : StackLayout(isVertical: false);
