namespace Quovanel.Engine;

/// <summary>
/// A file that is replaced whole and keeps its last good version beside it as "name.old".
/// Wherever a write is cut, that write alone is lost. A file that cannot be read, and has no backup that can, is set aside as
/// "name.damaged" by the first write over it, so that it can still be looked at by hand.
/// </summary>
/// <param name="isSound">Tells whether contents can be loaded. It must not throw.</param>
public sealed class SafeFile(string path, Func<byte[], bool> isSound)
{
    /// <summary>Called with the file's path before each step of a write. Throwing an IOException cuts the write there.</summary>
    public static Action<string, WriteStep>? BeforeStep { get; set; }

    public string FilePath => path;

    public string BackupPath => path + ".old";

    public string DamagedPath => path + ".damaged";

    /// <summary>The file's contents if they are sound, else the backup's, else null.</summary>
    public byte[]? Read()
    {
        Writer.Flush();
        if (ReadIfSound(path) is { } contents)
            return contents;

        var isDamaged = File.Exists(path);
        if (ReadIfSound(BackupPath) is not { } backup)
        {
            if (isDamaged || File.Exists(BackupPath))
                Log.Error($"{path} cannot be read, nor its backup: it starts afresh, keeping it as {DamagedPath}");
            return null;
        }

        if (isDamaged)
            Log.Error($"{path} is damaged");
        Log.Error($"found old file {BackupPath}");
        if (!isDamaged)
            Attempt("restore", () => File.Move(BackupPath, path));
        return backup;
    }

    /// <summary>As <see cref="Write"/>, on the <see cref="Writer"/>'s thread, so that the frame goes on at once.</summary>
    /// <param name="onFailed">Called on that thread once a failure has been logged.</param>
    public void WriteSoon(byte[] contents, Action? onFailed) => Writer.Write(this, contents, onFailed);

    /// <summary>Logs a failure and answers false.</summary>
    public bool Write(byte[] contents) => Attempt("write", () =>
    {
        var temporary = path + ".tmp";
        Begin(WriteStep.CreateFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        Begin(WriteStep.OpenTemporary);
        using (var stream = File.Create(temporary))
        {
            Begin(WriteStep.FillTemporary);
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        // The file itself is never missing: the backup is made a second name of the old file, and the new one is then
        // renamed over it. A file that is not sound leaves the backup as it is.
        Begin(WriteStep.Rename);
        if (ReadIfSound(path) != null)
            File.Replace(temporary, path, BackupPath);
        else
        {
            SetAsideIfLost();
            File.Move(temporary, path, overwrite: true);
        }

        FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    });

    // The damaged file, or when there is none its damaged backup. One name holds them, so the latest is the one kept.
    void SetAsideIfLost()
    {
        if (ReadIfSound(BackupPath) != null)
            return;
        if (File.Exists(path))
            File.Move(path, DamagedPath, overwrite: true);
        else if (File.Exists(BackupPath))
            File.Move(BackupPath, DamagedPath, overwrite: true);
    }

    void Begin(WriteStep step) => BeforeStep?.Invoke(path, step);

    byte[]? ReadIfSound(string file)
    {
        try
        {
            return File.Exists(file) && File.ReadAllBytes(file) is var contents && isSound(contents) ? contents : null;
        }
        catch (Exception failure) when (IsFromDisk(failure))
        {
            return null;
        }
    }

    bool Attempt(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (IsFromDisk(failure))
        {
            Log.Error($"Could not {verb} {path}: {failure.Message}");
            return false;
        }
    }

    static bool IsFromDisk(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
