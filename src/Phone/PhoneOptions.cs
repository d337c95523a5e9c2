namespace Quovanel.Phone;

public sealed record PhoneOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The phone answers that adverts are removed. Rewarded videos, which the player asks for, remain.</summary>
    public bool NoAds { get; init; }

    public bool Offline { get; init; }

    public ScreenShape Screen { get; init; } = ScreenShape.Standard;

    /// <summary>The language that the phone is set to, as a tag such as "en-GB" or "zh-TW".</summary>
    public string Language { get; init; } = "en";
}
