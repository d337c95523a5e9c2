/*
 * Runs playtests for the command line over lists of names: levels, tours or benchmarks. Most verbs
 * hand a list and an attempt to one loop, which prints the outcome of each name and carries on
 * after a failure. The verbs that take pictures also wrap that loop, so that contact sheets are
 * written after it. Tours and benchmarks are discovered and looked up by their class names.
 */
namespace Quovanel.Playtest;

/// <summary>
/// What the command line can ask for. Each verb prints a line for each thing that it tried and returns the exit code.
/// </summary>
static class Verbs
{
    /// <summary>
    /// A name that Bench accepts beside levels and benchmark classes; it has no class of its own.
    /// </summary>
    const string Memory = "Memory";

    public static int List()
    {
        foreach (var (index, key) in Catalogue.Main.Index())
            Console.WriteLine($"{index + 1} {key}");
        return 0;
    }

    public static int Solve(string[] keys, Setup setup, string? shotFolder) =>
        WithShots(shotFolder, shots => Each(OrAll(keys), key =>
        {
            var walkthrough = Walkthrough.Of(key);
            walkthrough.Prove(setup, shots);
            // A walkthrough that cannot be won still counts as a success, but is reported as
            // shown.
            return $"{key} {(walkthrough.CanBeWon ? "won" : "shown")}";
        }));

    /// <summary>With no key, every level and then the other grounds.</summary>
    public static int Torment(string[] keys, int seed, int seconds) =>
        Each(keys.Length > 0 ? keys : [.. Catalogue.Main, .. Monkey.Grounds.Keys], key =>
        {
            Monkey.Torment(key, seed, seconds);
            return $"{key} ok";
        });

    public static int Screens(string[] names, string language, string shotFolder) => WithShots(shotFolder, shots =>
    {
        // Class names are the keys, so two tours of the same name would throw here, before any of
        // them ran.
        var tours = Tour.All.ToDictionary(tour => tour.Name);
        return Each(names.Length > 0 ? names : tours.Keys, name =>
        {
            (tours.GetValueOrDefault(name) ?? throw new PlaytestException("there is no such tour")).Take(language, shots);
            return $"{name} shown";
        });
    });

    public static int Bench(string[] keys)
    {
        var others = Discovery.Instances<IBenchmark>().ToDictionary(benchmark => benchmark.GetType().Name);
        // Joining runs the lazy measurements to their end inside the attempt, so a failure halfway
        // is caught for that name alone, and its lines are printed together or not at all. A name
        // that is neither Memory nor a benchmark is taken for a level.
        return Each(keys.Length > 0 ? keys : [Memory, .. Catalogue.Main, .. others.Keys], key => string.Join('\n',
            key == Memory
                ? LevelBench.MeasureMemory(Catalogue.Main)
                : others.GetValueOrDefault(key)?.Measure() ?? [LevelBench.Measure(key)]));
    }

    /// <summary>With no key, every level and then the tours of the map and of the sliding tiles.</summary>
    public static int PaintExactly(string[] keys, string folder)
    {
        var tours = Tour.All.ToDictionary(tour => tour.Name);
        return Each(keys.Length > 0 ? keys : [.. Catalogue.Main, nameof(MapTour), nameof(MapPanelsTour), nameof(TilesTour)],
            key =>
            {
                // Made before any player starts and disposed after the last one has gone.
                using var check = new PaintCheck(key, folder);
                if (tours.GetValueOrDefault(key) is { } tour)
                {
                    // With nowhere to put pictures the tour saves none, but it still walks every
                    // screen and checks the words.
                    tour.Take(Localization.English, into: null);
                }
                else
                {
                    var walkthrough = Walkthrough.Of(key);
                    using var player = new Playtester(new Setup { Level = key });
                    player.WaitForScene();
                    walkthrough.Play(player);
                    player.Wait(1);
                }

                return $"{key} exact ({check.Compared} frames compared)";
            });
    }

    /// <summary>
    /// An empty list means every main level, not nothing.
    /// </summary>
    static IEnumerable<string> OrAll(string[] keys) => keys.Length > 0 ? keys : Catalogue.Main;

    /// <summary>
    /// Without a folder the work gets null and no sheets are written. Failures that the loop has
    /// caught do not stop the sheets, so the pictures taken up to then can still be looked at.
    /// </summary>
    static int WithShots(string? folder, Func<Shots?, int> work)
    {
        var shots = folder == null ? null : new Shots(folder);
        var exitCode = work(shots);
        shots?.WriteContactSheets();
        return exitCode;
    }

    /// <summary>
    /// Returns 0 when every name succeeded and 1 when at least one failed, however many did. An
    /// empty list gives 0.
    /// </summary>
    static int Each(IEnumerable<string> names, Func<string, string> attempt)
    {
        var exitCode = 0;
        foreach (var name in names)
        {
            try
            {
                Console.WriteLine(attempt(name));
            }
            catch (Exception failure)
            {
                // A playtest failure explains itself in its message; anything else is unexpected
                // and is printed whole, with its stack trace.
                Console.WriteLine($"{name} failed: {(failure is PlaytestException ? failure.Message : failure)}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
