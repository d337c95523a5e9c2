/*
 * Builds the command line, with one command for each kind of run, and hands the parsed values to
 * Verbs, or to LaunchBench for the hidden command. The argument and option objects are shared
 * between commands, and each action uses them to look up its values in the parsed line. The result
 * of the invoked command becomes the exit code.
 */
using System.CommandLine;
using Quovanel.Playtest;

var keys = new Argument<string[]>("KEY") { Description = "Levels to play; every level of the catalogue if none is named." };
var tours = new Argument<string[]>("TOUR") { Description = "Tours to take; all if none is named." };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var seconds = new Option<int>("--seconds") { Description = "Game seconds for each level.", DefaultValueFactory = _ => 60 };
var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.English };
var shots = new Option<string>("--shots") { Description = "A folder for screenshots and contact sheets." };
// Has the same name as the optional one but is an object of its own, since being required belongs
// to the option and not to the command.
var requiredShots = new Option<string>("--shots") { Description = shots.Description, Required = true };
// Any other language is refused while parsing, before an action runs.
language.AcceptOnlyFromAmong([.. Localization.Languages]);

var list = new Command("list", "The levels in playing order.");
list.SetAction(_ => Verbs.List());

var solve = new Command("solve", "Plays each level's tempting wrong answer and its walkthrough.") { keys, seed, language, shots };
solve.SetAction(line => Verbs.Solve(
    line.GetValue(keys) ?? [],
    new Setup { Seed = line.GetValue(seed), Language = line.GetValue(language)! },
    line.GetValue(shots)));

var monkey = new Command("monkey", "Gives each level, the map (Map) and the sliding tiles (Tiles) random input.")
{
    keys, seed, seconds,
};
monkey.SetAction(line => Verbs.Torment(line.GetValue(keys) ?? [], line.GetValue(seed), line.GetValue(seconds)));

var screens = new Command("screens", "Shows every screen and panel that is not a level.") { tours, requiredShots, language };
screens.SetAction(line => Verbs.Screens(line.GetValue(tours) ?? [], line.GetValue(language)!, line.GetValue(requiredShots)!));

var bench = new Command("bench", "Measures load, update and paint times, allocation and memory.") { keys };
bench.SetAction(line => Verbs.Bench(line.GetValue(keys) ?? []));

// Here the folder falls back to one under the system's temporary path, so the action has a value
// even when none is given.
var folder = new Option<string>("--shots")
{
    Description = "A folder for the picture of a difference.",
    DefaultValueFactory = _ => Path.Combine(Path.GetTempPath(), "quovanel-exact"),
};
var exact = new Command("exact", "Paints only what changes, and compares it with whole paintings, in every level and tour.")
{
    keys, folder,
};
exact.SetAction(line => Verbs.PaintExactly(line.GetValue(keys) ?? [], line.GetValue(folder)!));

// The bench starts the program again with this, to time a launch from nothing.
var launched = new Command(LaunchBench.Verb, "Launches once and prints the seconds to the first level.") { Hidden = true };
// Hidden keeps it out of the help only; it must still be among the root's commands for the bench
// to call it.
launched.SetAction(_ => LaunchBench.Run());

return new RootCommand("Plays Quovanel without a display.") { list, solve, monkey, screens, bench, exact, launched }.Parse(args).Invoke();
