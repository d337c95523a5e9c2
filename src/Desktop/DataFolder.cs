namespace Quovanel.Desktop;

/// <summary>The folder of the saves, held by one copy of the game at a time until it ends, however it ends.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    DataFolder(string fullName, FileStream claim) => (FullName, this.claim) = (fullName, claim);

    public string FullName { get; }

    /// <param name="path">None for the user's data folder.</param>
    public static DataFolder Claim(string? path)
    {
        path ??= UsualPlace();
        try
        {
            var fullName = Directory.CreateDirectory(path).FullName;
            var claim = Lock(fullName);
            TryWriting(fullName);
            return new DataFolder(fullName, claim);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot use the data folder \"{path}\": {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    static string UsualPlace() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } userData
            ? Path.Combine(userData, "Quovanel")
            : throw new StartupException("this user has no data folder; name one with --data-dir");

    static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new StartupException($"another copy is already running on the data folder \"{folder}\"");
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
