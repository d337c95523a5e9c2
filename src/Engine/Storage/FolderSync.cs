using System.Runtime.InteropServices;

namespace Quovanel.Engine;

/// <summary>
/// Makes a folder's own entries last. A rename lives in the folder, not in the file, and until the folder reaches the disk
/// a power cut can bring back the name's old file.
/// </summary>
static class FolderSync
{
    const int ReadOnly = 0;

    /// <summary>Does nothing where the system has no such call, as on Windows.</summary>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;
            Sync(handle);
            Close(handle);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // The file is written; only this last assurance is missing.
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int handle);
}
