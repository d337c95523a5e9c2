/*
 * Checks that SafeFile keeps a whole, readable file through cut writes, damage and writes made in
 * the background. The file under test accepts contents that end in a full stop, so "two." is whole
 * and "tw" is damaged. CutAt sets the static hook SafeFile.BeforeStep to throw before a chosen
 * step, and setting it to null lets writes through again. The theories over Steps repeat a test
 * for each step at which a write can be cut. Write and Read turn text into bytes and back, and
 * Read gives null when there is nothing usable.
 */
using System.Text;

namespace Quovanel.Tests.Engine;

public sealed class SafeFileTests : IDisposable
{
    readonly Bench bench = new();
    readonly string path;
    readonly SafeFile file;

    public SafeFileTests()
    {
        // The inner folder does not exist yet, so the first write has to make it; a test that puts
        // files there directly must create it first.
        path = Path.Combine(bench.DataFolder, "folder", "save");
        file = new SafeFile(path, contents => contents is [.., (byte)'.']);
    }

    /// <summary>
    /// Taken from the enum, so a step added to it is tested without a change here.
    /// </summary>
    public static TheoryData<WriteStep> Steps => [.. Enum.GetValues<WriteStep>()];

    public void Dispose() => bench.Dispose();

    [Theory, MemberData(nameof(Steps))]
    public void A_cut_write_loses_only_itself_and_the_next_one_works(WriteStep cut)
    {
        Write("one.");
        Write("two.");

        CutAt(cut);
        Assert.False(Write("three."));
        // A second cut write meets whatever the first left behind and must still leave "two."
        // alone.
        Assert.False(Write("four."));
        Assert.Equal("two.", Read());

        SafeFile.BeforeStep = null;
        Assert.True(Write("five."));
        Assert.Equal("five.", Read());
        // The backup is the last contents written whole before "five."; neither of the cut writes
        // may get there.
        Assert.Equal("two.", File.ReadAllText(file.BackupPath));
    }

    // A program that is killed stops between two steps, and the next launch must find the file itself, not only its backup.
    [Theory, MemberData(nameof(Steps))]
    public void Wherever_a_write_is_cut_the_file_is_there_whole_and_reads_without_complaint(WriteStep cut)
    {
        Write("one.");
        Write("two.");
        CutAt(cut);
        Write("three.");
        SafeFile.BeforeStep = null;

        var complaints = new List<string>();
        // Listens from here on, after the cut write, so that the complaints counted are those made
        // by reading.
        Log.Written += (_, line) => complaints.Add(line);
        // Checked apart from Read, which would fall back on the backup and hide that the file
        // itself is missing.
        Assert.True(File.Exists(path));
        Assert.Equal("two.", Read());
        Assert.Empty(complaints);
    }

    [Theory, MemberData(nameof(Steps))]
    public void A_damaged_file_gives_way_to_its_backup_and_never_replaces_it(WriteStep cut)
    {
        Write("one.");
        Write("two.");
        // Lacks the full stop, so it counts as damaged and "one." in the backup is the last good
        // copy.
        File.WriteAllText(path, "tw");

        CutAt(cut);
        Write("three.");
        Assert.Equal("one.", Read());

        SafeFile.BeforeStep = null;
        Write("four.");
        // A write normally turns the old file into the backup. Here the old file is damaged, so
        // the backup must stay as it was.
        Assert.Equal("one.", File.ReadAllText(file.BackupPath));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_file_that_cannot_be_read_nor_its_backup_is_set_aside_by_the_next_write(bool isFileThere, bool isBackupThere)
    {
        var complaints = new List<string>();
        Log.Written += (_, line) => complaints.Add(line);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Older damage already lies there and must give way to the new.
        File.WriteAllText(file.DamagedPath, "older damage");
        if (isFileThere)
            File.WriteAllText(path, "damaged");
        if (isBackupThere)
            File.WriteAllText(file.BackupPath, isFileThere ? "its damaged backup" : "damaged");

        Assert.Null(Read());
        Assert.Contains(path, Assert.Single(complaints));
        Write("one.");
        // A second write shows that the backup works again: it must hold "one." and not the
        // damage.
        Write("two.");

        Assert.Equal(("two.", "one."), (Read(), File.ReadAllText(file.BackupPath)));
        Assert.Equal("damaged", File.ReadAllText(file.DamagedPath));
        Assert.Single(complaints);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_logged_not_thrown()
    {
        var errors = new List<string>();
        Log.Written += (_, line) => errors.Add(line);
        // A plain file takes the folder's name, so the folder cannot be created. The write must
        // return false and the read null, with one logged line between them.
        File.WriteAllText(Path.GetDirectoryName(path)!, "in the way");

        Assert.False(Write("one."));
        Assert.Null(Read());
        Assert.Contains(path, Assert.Single(errors));
    }

    [Fact]
    public void Writes_made_soon_keep_their_order_and_a_file_asked_for_again_while_waiting_is_written_once_with_the_latest()
    {
        var other = new SafeFile(path + "-other", _ => true);
        var renamed = new List<string>();
        using var started = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        SafeFile.BeforeStep = (written, step) =>
        {
            // Holds the first write on the writer's side until the test lets go, so that the later
            // ones have to queue. Once something has been renamed, no write is held.
            if (step == WriteStep.OpenTemporary && renamed.Count == 0)
            {
                started.Set();
                held.Wait(TimeSpan.FromSeconds(10));
            }

            if (step == WriteStep.Rename)
                renamed.Add($"{Path.GetFileName(written)} {File.ReadAllText(written + ".tmp")}");
        };
        var failures = 0;
        void Soon(SafeFile target, string text) => target.WriteSoon(Encoding.ASCII.GetBytes(text), () => failures++);
        Soon(file, "one.");
        // The first write must have begun before more are asked for; still waiting, it could be
        // replaced itself. The time limits keep a failure from hanging the test.
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        Soon(other, "a");
        Soon(file, "two.");
        Soon(file, "three.");
        held.Set();
        // Read must give the latest contents asked for, and the list below shows that the writes
        // are done by then. "two." is missing from it because "three." took its place while
        // waiting.
        Assert.Equal("three.", Read());

        Assert.Equal(["save one.", "save-other a", "save three."], renamed);
        Assert.Equal(0, failures);
    }

    [Fact]
    public void A_write_made_soon_that_fails_is_told_and_leaves_the_file_as_it_was()
    {
        Write("one.");
        CutAt(WriteStep.Rename);
        using var failed = new ManualResetEventSlim();
        file.WriteSoon(Encoding.ASCII.GetBytes("two."), failed.Set);
        // Waits for the queued write, so the failure has been told by the next line.
        Writer.Flush();

        Assert.True(failed.IsSet);
        SafeFile.BeforeStep = null;
        Assert.Equal("one.", Read());
    }

    static void CutAt(WriteStep cut) => SafeFile.BeforeStep = (_, step) =>
    {
        if (step == cut)
            throw new IOException("The power went");
    };

    bool Write(string text) => file.Write(Encoding.ASCII.GetBytes(text));

    string? Read() => file.Read() is { } contents ? Encoding.ASCII.GetString(contents) : null;
}
