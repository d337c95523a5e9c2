using System.Runtime.InteropServices;

namespace Quovanel.Engine;

/// <summary>
/// The C library's heap. Each thread that draws takes memory of its own, which the library keeps once it is free; asked, it
/// gives the free pages back.
/// </summary>
static class NativeHeap
{
    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Does nothing where the library has no such call, as outside Linux or with another C library.</summary>
    public static void GiveBackFree()
    {
        if (isMissing)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint padding);
}
