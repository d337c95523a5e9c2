namespace Quovanel.Desktop;

/// <summary>The folder of the saves, held by one copy of the game at a time until it ends, however it ends.</summary>
sealed class DataFolder : IDisposable
{
    const string Remedy = "name a folder that you may write to with --data-dir";

    readonly FileStream claim;

    DataFolder(string fullName, FileStream claim) => (FullName, this.claim) = (fullName, claim);

    public string FullName { get; }

    /// <param name="path">None for the user's data folder.</param>
    public static DataFolder Claim(string? path)
    {
        path ??= UsualPlace();
        var fullName = FullNameOf(path);
        if (File.Exists(fullName))
            throw new StartupException($"the data folder \"{path}\" is a file, not a folder; {Remedy}");
        if (FileAbove(fullName) is { } file)
            throw new StartupException($"the data folder \"{path}\" cannot be made, since \"{file}\" is a file; {Remedy}");

        try
        {
            Directory.CreateDirectory(fullName);
            var claim = Lock(fullName);
            TryWriting(fullName);
            return new DataFolder(fullName, claim);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder \"{path}\" cannot be written; {Remedy}");
        }
    }

    public void Dispose() => claim.Dispose();

    static string UsualPlace() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } userData
            ? Path.Combine(userData, "Quovanel")
            : throw new StartupException("this user has no data folder; name one with --data-dir");

    static string FullNameOf(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new StartupException($"\"{path}\" cannot name a folder; {Remedy}");
        }
    }

    /// <summary>The nearest folder above that is there; a file in its place cannot hold a folder.</summary>
    static string? FileAbove(string fullName)
    {
        for (var above = Path.GetDirectoryName(fullName); above != null; above = Path.GetDirectoryName(above))
        {
            if (Directory.Exists(above))
                return null;
            if (File.Exists(above))
                return above;
        }
        return null;
    }

    static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new StartupException(
                $"another copy of the game is already running on the data folder \"{folder}\"; "
                + "close it first, or name another folder with --data-dir");
        }
    }

    /// <summary>"Would block" on Linux and on macOS, and a sharing violation on Windows.</summary>
    static bool IsHeldByAnother(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>An old lock file still opens in a folder that has since become read-only or full.</summary>
    static void TryWriting(string folder)
    {
        using var probe = File.Create(Path.Combine(folder, ".probe"), bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }
}
