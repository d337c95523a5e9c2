using System.Runtime.InteropServices;

namespace Quovanel.Engine;

/// <summary>
/// The C library's heap. Each thread that draws takes memory of its own, which the library keeps once it is free; asked, it
/// gives the free pages back.
/// </summary>
static class NativeHeap
{
    static bool isMissing = !OperatingSystem.IsLinux();
    static int isTrimming;

    /// <summary>
    /// Gives them back on a thread of its own, as that takes milliseconds, and not while it still does. Does nothing where the
    /// library has no such call, as outside Linux or with another C library.
    /// </summary>
    public static void GiveBackFree()
    {
        if (isMissing || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                isMissing = true;
            }
            finally
            {
                Volatile.Write(ref isTrimming, 0);
            }
        }, null);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint padding);
}
