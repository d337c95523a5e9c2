namespace Quovanel.Engine;

public sealed record LaunchOptions
{
    /// <summary>None: a different run each time.</summary>
    public int? Seed { get; init; }

    /// <summary>The local date and time at launch. None: the machine's clock.</summary>
    public DateTime? Now { get; init; }
}
