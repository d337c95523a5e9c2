namespace Quovanel.Engine;

/// <summary>Back to front.</summary>
public enum SortingLayer
{
    Background,
    Default,
    Foreground,
    UI,
    Overlay,
}
