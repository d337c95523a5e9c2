namespace Quovanel.Playtest;

/// <summary>How a player's game is launched.</summary>
public sealed record Setup
{
    /// <summary>A level to open directly; none for the usual way in.</summary>
    public string? Level { get; init; }

    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "en";

    /// <summary>None: a new folder, removed when the player is done.</summary>
    public string? DataFolder { get; init; }

    public DateTime Now { get; init; } = new(2026, 3, 14, 18, 30, 0);

    public bool NoAds { get; init; }

    public bool Offline { get; init; }

    public ScreenShape Screen { get; init; } = ScreenShape.Standard;

    /// <summary>Runs when the statics are fresh and before the game boots.</summary>
    public Action? BeforeBoot { get; init; }
}
