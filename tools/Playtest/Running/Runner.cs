/*
 * Finds the journeys by reflection, pairs the chosen names with seeds, and turns the results into
 * an exit code, 0 if no play failed. A single play runs in this process, as do watched ones, one
 * after another; otherwise each play gets a child process. The child is given one name and one
 * seed, so it comes back through Run as a single play and starts no children of its own. Its exit
 * code carries the verdict, its standard output the report.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Desktop;

namespace Playtest;

/// <summary>Plays the journeys that the command line asks for, and reports on them.</summary>
internal static class Runner
{
    /// <summary>
    /// The limit holds for each child process, not for the whole run; a play in this process has
    /// none.
    /// </summary>
    private static readonly TimeSpan LongestJourney = TimeSpan.FromMinutes(20);

    /// <summary>
    /// Sorted by name, which sets the order of --list and --all. Two journeys of one name would
    /// make ToDictionary throw.
    /// </summary>
    private static readonly SortedDictionary<string, Type> Journeys = new(typeof(Journey).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract).ToDictionary(Journey.NameOf));

    public static int Run(PlaytestOptions options)
    {
        if (options.List)
        {
            foreach (var name in Journeys.Keys) Console.WriteLine(name);
            return 0;
        }

        if (options.Names is [Bench.Name]) return Bench.Run(options);

        var names = options.All ? [.. Journeys.Keys] : options.Names;
        if (names.FirstOrDefault(name => !Journeys.ContainsKey(name)) is { } unknown) throw new UsageException($"No journey named {unknown}");

        // With --seed 5 --seeds 3, each name is played with seeds 5, 6 and 7.
        var plays = names.SelectMany(name => Enumerable.Range(options.Seed, options.Seeds).Select(seed => (Name: name, Seed: seed))).ToList();
        if (plays.Count == 1) return PlayHere(plays[0].Name, options) ? 0 : 1;

        // A process can hold only one run, so playing side by side takes a process each.
        var failed = options.Watch
            ? plays.Count(play => !PlayHere(play.Name, options with { Seed = play.Seed }))
            : Partitioner.Create(plays, loadBalance: true).AsParallel().WithDegreeOfParallelism(options.Jobs)
                .Count(play => !Echo(PlayApart(options.ArgumentsFor(play.Name, play.Seed))));
        Console.WriteLine($"Journeys: {plays.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool PlayHere(string name, PlaytestOptions options)
    {
        using var window = options.NeedsWindow ? new GameWindow($"Updraft: {name}", options.Width, options.Height) { TakesInput = false } : null;
        using var sound = options.Watch ? new SoundDevice() : null;
        var journey = (Journey)Activator.CreateInstance(Journeys[name])!;
        var stopwatch = Stopwatch.StartNew();
        var failure = journey.Run(options, window);
        if (failure is null && options.Measure is { } measurement && journey is Journeys.RushHour rush) Bench.Report(rush, measurement);
        var title = options.Seed == 1 ? name : $"{name} --seed {options.Seed}";
        Console.WriteLine(failure is null ? $"ok      {title} ({stopwatch.Elapsed.TotalSeconds:0.0} s)" : $"FAILED  {title}: {failure}");
        return failure is null;
    }

    /// <summary>Plays a journey in a process of its own, and gives back what it printed.</summary>
    public static (bool Passed, string Output) PlayApart(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Runner).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // Reading starts before the wait, since a child that fills the pipe while nobody reads
        // would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(LongestJourney)) process.Kill();
        // Kill returns before the process is gone, and ExitCode throws until it is.
        process.WaitForExit();
        var printed = output.Result.Length > 0 ? output.Result : $"FAILED  {string.Join(' ', arguments)}: it hung or crashed\n";
        return (process.ExitCode == 0, printed);
    }

    private static bool Echo((bool Passed, string Output) play)
    {
        // One write for the whole output keeps the lines of plays running side by side from
        // mixing.
        Console.Write(play.Output);
        return play.Passed;
    }
}
