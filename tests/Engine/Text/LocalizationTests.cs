/*
 * Checks which language a launch picks, what a term shows when a translation is missing and which
 * tables are refused. Localization and Preferences are static, so the tests make a Bench first and
 * then work on that shared state. A restart is played out by saving the preferences, opening them
 * again and opening Localization with the device's language.
 */
namespace Quovanel.Tests.Engine;

public sealed class LocalizationTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Region and encoding are dropped. For Chinese the script decides before the region, so
    /// zh-Hans-HK gives zh-CN though zh_HK gives zh-TW. "kok" merely begins like "ko" and is
    /// another language, so it falls to English.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("ja-JP", "ja")]
    [InlineData("zh", "zh-CN")]
    [InlineData("zh_HK", "zh-TW")]
    [InlineData("zh-Hant", "zh-TW")]
    [InlineData("zh-Hans-HK", "zh-CN")]
    [InlineData("kok-IN", "en")]
    [InlineData("", "en")]
    public void A_device_language_maps_to_the_nearest(string tag, string language) =>
        Assert.Equal(language, Localization.Nearest(tag));

    [Theory]
    [InlineData(null, "ru-RU", "ru")]
    [InlineData("en", "ru-RU", "en")]
    [InlineData(null, "ja-JP", "en")]
    [InlineData("ko", "ru-RU", "ru")]
    public void A_launch_takes_the_chosen_language_then_the_devices_but_none_without_a_font(
        string? chosen, string device, string expected)
    {
        // Without the system's fonts, Japanese and Korean cannot be shown. A device in Japanese
        // therefore gets English, and a chosen "ko" gives way to the device's Russian.
        Fonts.IgnoreSystemFonts = true;
        if (chosen != null)
            Localization.Language = chosen;
        Preferences.Save();

        Preferences.Open(bench.DataFolder);
        Localization.Open(device);
        Assert.Equal(expected, Localization.Language);
    }

    [Fact]
    public void A_term_falls_back_to_English_then_to_its_name()
    {
        Localization.AddTable("""{ "Yes": { "en": "Yes", "ru": "Да" }, "No": { "en": "No" } }""", "Ask/");
        var changes = 0;
        Localization.Changed += () => changes++;
        Localization.Language = "ru";
        // Setting the language it already has must not raise Changed, so the count stays at 1.
        Localization.Language = "ru";

        Assert.Equal(1, changes);
        // The prefix is part of the name: "Ask/Yes" is translated, "Ask/No" falls back to English,
        // and a bare "Yes" is no term, so Get returns the name itself where Find returns null.
        Assert.Equal(["Да", "No", "Yes"], new[] { "Ask/Yes", "Ask/No", "Yes" }.Select(Localization.Get));
        Assert.Null(Localization.Find("Yes"));
        Assert.Equal(["Ask/No"], Localization.TermsLacking("ru"));
    }

    [Fact]
    public void A_table_with_an_unknown_language_adds_nothing()
    {
        // "A" is in order and comes before the unknown "jp", so a table read entry by entry would
        // leave it behind. The table is taken whole or not at all.
        Assert.Throws<ArgumentException>(() => Localization.AddTable("""{ "A": { "en": "a" }, "B": { "jp": "b" } }"""));
        Assert.Empty(Localization.Terms);
    }
}
