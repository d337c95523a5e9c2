namespace Quovanel.Engine;

/// <summary>
/// A file that is replaced whole and keeps its last good version beside it as "name.old".
/// Wherever a write is cut, that write alone is lost.
/// </summary>
/// <param name="isSound">Tells whether contents can be loaded. It must not throw.</param>
public sealed class SafeFile(string path, Func<byte[], bool> isSound)
{
    /// <summary>Called with the file's path before each step of a write. Throwing an IOException cuts the write there.</summary>
    public static Action<string, WriteStep>? BeforeStep { get; set; }

    public string BackupPath => path + ".old";

    /// <summary>Whether the file or its backup is there, sound or not.</summary>
    public bool Exists => File.Exists(path) || File.Exists(BackupPath);

    /// <summary>The file's contents if they are sound, else the backup's, else null.</summary>
    public byte[]? Read()
    {
        if (ReadIfSound(path) is { } contents)
            return contents;

        var isDamaged = File.Exists(path);
        if (isDamaged)
            Log.Error($"{path} is damaged");

        if (ReadIfSound(BackupPath) is not { } backup)
            return null;

        Log.Error($"found old file {BackupPath}");
        if (!isDamaged)
            Attempt("restore", () => File.Move(BackupPath, path));
        return backup;
    }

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
            File.Move(temporary, path, overwrite: true);
    });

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
