/*
 * Writes DataSave2 stores to disk, compares the exact JSON and loads it again to see what
 * survives. An entry has an int, a float and a string slot (i, f, s) under one key, and the type
 * of the default given to a getter decides which slot is read. Save leaves the writing to Writer,
 * so a test has to call Flush before it looks at the file.
 */
using System.Globalization;
using Morlo;

namespace Quovanel.Tests.Game;

public sealed class DataSaveTests : IDisposable
{
    const string Name = "folder/store.bin";

    readonly ServiceBench bench = new();

    public DataSaveTests() => bench.Launch();

    string FilePath => bench.PathOf(Name);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_file_has_its_exact_format_whatever_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // With a decimal comma and "~" for minus, a number formatted by the current culture would
        // show in -7, 1.5 or the date.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "~");
        CultureInfo.CurrentCulture = odd;
        try
        {
            var store = DataSave2.Create(Name);
            store.Save();
            Writer.Flush();
            Assert.Equal("""{"m_data":[],"m_version":0}""", File.ReadAllText(FilePath));

            var moment = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();
            store.SetValue("b", -7);
            store.SetValue("a", 1.5f);
            store.SetValue("b", "café");
            store.SetDate("d", moment);
            store.Save();
            Writer.Flush();

            // Setting "b" to a string leaves -7 in its int slot and keeps its place, and the é,
            // being outside ASCII, becomes a question mark. ToBinary of a local time is negative,
            // so the expected text needs the earlier culture to get a normal minus.
            Assert.Equal(
                """{"m_data":[{"key":"b","i":-7,"f":0,"s":"caf?"},{"key":"a","i":0,"f":1.5,"s":""},"""
                + $$"""{"key":"d","i":0,"f":0,"s":"{{moment.ToBinary().ToString(before)}}"}],"m_version":0}""",
                File.ReadAllText(FilePath));
            var loaded = DataSave2.LoadOrCreate(Name);
            Assert.Equal((-7, 1.5f, moment), (loaded.GetValue("b", 0), loaded.GetValue("a", 0f), loaded.GetDate("d")));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_default_picks_the_slot()
    {
        var store = DataSave2.Create(Name);
        store.SetValue("flag", true);
        store.SetValue("below", -1);

        // A bool lives in the int slot as 1. The float slot of "flag" was not set and reads as 0,
        // not as the default, because the key exists; -1 reads as false.
        Assert.Equal(1, store.GetValue("flag", 9));
        Assert.Equal(0f, store.GetValue("flag", 9f));
        Assert.False(store.GetValue("below", true));
        Assert.Equal("fallback", store.GetValue("absent", "fallback"));
    }

    [Fact]
    public void Of_two_entries_with_one_key_the_later_wins_in_the_place_of_the_first()
    {
        Assert.Null(DataSave2.Load(Name, createIfNotFound: false));
        FileIoUtility.SaveFile(FilePath, """{"m_data":[{"key":"a","i":1},null,{"key":"b"},{"key":"a","i":2}],"m_version":3}""");

        // Loading drops the null entry and fills absent slots with 0 or empty text; the version is
        // carried over.
        DataSave2.LoadOrCreate(Name).Save();
        Writer.Flush();

        Assert.Equal(
            """{"m_data":[{"key":"a","i":2,"f":0,"s":""},{"key":"b","i":0,"f":0,"s":""}],"m_version":3}""",
            File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_store_whose_folder_cannot_be_made_logs_it_and_is_written_at_the_next_save()
    {
        var errors = new List<string>();
        Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []);
        File.WriteAllText(bench.PathOf("folder"), "in the way");
        var store = DataSave2.Create(Name);
        store.SetValue("kept", 4);
        store.SetValue("broken", float.NaN);

        store.Save();
        Writer.Flush();
        Assert.Single(errors);
        File.Delete(bench.PathOf("folder"));
        // No value has changed since the failed save, and yet this one must write the store, with
        // the NaN in it doing no harm to "kept".
        store.Save();
        Writer.Flush();

        Assert.False(store.m_isDirty);
        Assert.Equal(4, DataSave2.LoadOrCreate(Name).GetValue("kept", 0));
    }

    /// <summary>
    /// The first two texts are no numbers and the last is too big for a long; the two between do
    /// fit in a long and must still give null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    [InlineData("99999999999999999999")]
    public void A_date_that_is_no_number_or_outside_the_calendar_is_unreadable(string text)
    {
        var store = DataSave2.Create(Name);
        store.SetValue("date", text);
        Assert.Null(store.GetDate("date"));
    }
}
