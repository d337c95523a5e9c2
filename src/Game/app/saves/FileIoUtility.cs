using System.Text;

namespace Morlo;

/// <summary>
/// ASCII files with a one-step backup. Where a caller says what sound contents are, a damaged file is passed over for its
/// backup and never becomes the backup.
/// </summary>
public static class FileIoUtility
{
    /// <summary>Creates the folder if need be. Logs a failure and answers false.</summary>
    public static bool SaveFile(string path, string text, Func<string, bool>? isSound = null) =>
        SaveFile(path, Encoding.ASCII.GetBytes(text), isSound);

    public static bool SaveFile(string path, byte[] bytes, Func<string, bool>? isSound = null) =>
        Open(path, isSound).Write(bytes);

    /// <summary>As <see cref="SaveFile(string, string, Func{string, bool}?)"/>, on the writer's thread.</summary>
    /// <param name="onFailed">Called on that thread once the failure has been logged.</param>
    public static void SaveFileSoon(string path, string text, Func<string, bool>? isSound, Action onFailed) =>
        Open(path, isSound).WriteSoon(Encoding.ASCII.GetBytes(text), onFailed);

    public static byte[]? ReadFileAsByte(string path, Func<string, bool>? isSound = null) => Open(path, isSound).Read();

    public static string? ReadFileAsString(string path, Func<string, bool>? isSound = null) =>
        ReadFileAsByte(path, isSound) is { } bytes ? Encoding.ASCII.GetString(bytes) : null;

    static SafeFile Open(string path, Func<string, bool>? isSound) =>
        new(path, bytes => isSound?.Invoke(Encoding.ASCII.GetString(bytes)) ?? true);
}
