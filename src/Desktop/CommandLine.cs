/*
 * Turns the program's arguments into Settings, hands them to the play callback and gives back an
 * exit code. Bad arguments are refused before play is called; a StartupException thrown during
 * play is refused with a different code. Both go through Refuse, which words the message for
 * terminal or message box.
 */
using System.CommandLine;

namespace Quovanel.Desktop;

static class CommandLine
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    /// <returns>The program's exit code.</returns>
    public static int Run(string[] arguments, Action<Settings> play)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Where saves live", HelpName = "DIR" };
        var level = new Option<string>("--level") { Description = "Open that level directly", HelpName = "KEY" };
        var noAds = new Option<bool>("--no-ads") { Description = "The phone answers that adverts are removed" };
        var offline = new Option<bool>("--offline") { Description = "The phone has no connection" };
        var verbose = new Option<bool>("--verbose") { Description = "Show information lines, not only warnings and errors" };
        var command = new RootCommand("Quovanel, a game of trick questions") { dataFolder, level, noAds, offline, verbose };
        // Without its built-in directives the library treats a word in square brackets like any
        // other argument.
        command.Directives.Clear();
        command.SetAction(given => play(new Settings(
            given.GetValue(dataFolder),
            given.GetValue(level),
            given.GetValue(noAds),
            given.GetValue(offline),
            given.GetValue(verbose))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message} (--help lists the options)", BadUsage);

        try
        {
            // The library's own handler would swallow a StartupException before the catch below
            // could turn it into CannotStart.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message, CannotStart);
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        // Keeps the refusal to one line. The reason must not be empty, since its first letter is
        // capitalised for the box.
        var sentence = reason.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"Quovanel: {sentence}");
        if (Console.IsErrorRedirected)
            RefusalBox.Show(char.ToUpperInvariant(sentence[0]) + sentence[1..] + ".");
        return exitCode;
    }
}
