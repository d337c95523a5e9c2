namespace Quovanel.Engine;

public enum FillDirection
{
    Rightwards,
    Upwards,
    Downwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
