/*
 * Checks that preferences survive a restart, a failed write and a damaged file. The set methods
 * change values in memory, Save writes them to a file in the bench's data folder, and Open reads
 * that file again, which stands for a new launch. SaveLevel and ReopenedLevel wrap these steps
 * around a single number.
 */
namespace Quovanel.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    readonly Bench bench = new();

    string FilePath => Path.Combine(bench.DataFolder, Preferences.FileName);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Values_come_back_exactly_and_only_as_their_own_kind()
    {
        // Values that a careless text form would spoil: the lowest int, a third that no short
        // decimal gives exactly, and a string with quotes, a line break and a character outside
        // ASCII.
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("float", 1f / 3);
        Preferences.SetString("string", "\"鍵\"\n");
        Preferences.SetString("empty", "");
        Preferences.Save();
        Preferences.Open(bench.DataFolder);

        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal(1f / 3, Preferences.GetFloat("float"));
        Assert.Equal("\"鍵\"\n", Preferences.GetString("string"));
        // A stored empty string counts as a value and wins over the default, whereas a number
        // asked for as a string gives the default.
        Assert.Equal("", Preferences.GetString("empty", "default"));
        Assert.Equal("default", Preferences.GetString("int", "default"));
        Assert.False(Preferences.Has("other"));
    }

    [Fact]
    public void Only_a_change_is_written_and_a_failed_write_is_tried_again()
    {
        SaveLevel(1);
        var attempts = 0;
        // Throws at the first step a write reaches, so attempts counts the writes begun. Saving
        // the same level again must begin none.
        SafeFile.BeforeStep = (_, _) => throw new IOException($"Attempt {++attempts} fails");
        SaveLevel(1);
        Assert.Equal(0, attempts);

        SaveLevel(2);
        Assert.Equal(1, attempts);
        SafeFile.BeforeStep = null;
        // Nothing has been set since the failure, so this Save writes only if the change was still
        // held as unsaved.
        Preferences.Save();
        Assert.Equal(2, ReopenedLevel());
    }

    /// <summary>
    /// Some rows are broken or cut JSON; others are sound JSON that does not hold a level in the
    /// expected form, such as a bare 7 or an array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": \"i")]
    [InlineData("\0\u00ff rubbish")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"level\": 7}")]
    [InlineData("{\"level\": \"\"}")]
    [InlineData("{\"level\": \"\\ud800\"}")]
    public void A_damaged_file_gives_the_last_good_copy_else_the_defaults(string damage)
    {
        SaveLevel(1);
        // The second save leaves level 1 in the ".old" copy, so a result of 1 below can come from
        // there alone, and once both are damaged the default is left.
        SaveLevel(2);

        File.WriteAllText(FilePath, damage);
        Assert.Equal(1, ReopenedLevel());

        File.WriteAllText(FilePath + ".old", damage);
        Assert.Equal(-1, ReopenedLevel());
    }

    static void SaveLevel(int level)
    {
        Preferences.SetInt("level", level);
        Preferences.Save();
    }

    int ReopenedLevel()
    {
        Preferences.Open(bench.DataFolder);
        // Level -1 is not saved by any test here, so it marks the default.
        return Preferences.GetInt("level", -1);
    }
}
