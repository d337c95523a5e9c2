/*
 * Once Open subscribes, warnings and errors go to standard error, and information to standard
 * output if verbose.
 */
namespace Quovanel.Desktop;

static class ConsoleLog
{
    public static void Open(bool verbose) => Log.Written += (level, message) =>
    {
        if (level != LogLevel.Information)
            Console.Error.WriteLine($"{(level == LogLevel.Warning ? "warning" : "error")}: {message}");
        else if (verbose)
            Console.WriteLine(message);
    };
}
