using System.Diagnostics;
using System.Globalization;
using Game.Managers;
using Playtest.Journeys;

namespace Playtest;

/// <summary>
/// Measures the game on rush hour, each measurement in a process of its own so that none inherits another's warm caches:
/// the game's work without drawing, whole frames in the window at Low and at High with the triangles they drew, the loads
/// and the memory.
/// </summary>
internal static class Bench
{
    public const string Name = "bench";

    /// <summary>The first second of the timed stretch is left out of the worst frame: it still warms the caches.</summary>
    private const float WarmUpSeconds = 1;

    public static int Run(PlaytestOptions options)
    {
        var logic = Measure(options, Measurement.Logic, QualityLvls.High);
        var low = Measure(options, Measurement.Frames, QualityLvls.Low);
        var high = Measure(options, Measurement.Frames, QualityLvls.High);
        if (logic is null || low is null || high is null) return 1;

        Print("logic_ms_median", logic["logic_ms_median"]);
        Print("logic_ms_p99", logic["logic_ms_p99"]);
        Print("alloc_bytes_per_frame", logic["alloc_bytes_per_frame"]);
        Print("frame_ms_low", low["frame_ms_median"]);
        Print("frame_ms_high", high["frame_ms_median"]);
        Print("worst_frame_ms", high["worst_frame_ms"]);
        Print("triangles_low", low["triangles_median"]);
        Print("triangles_low_max", low["triangles_max"]);
        Print("triangles_high", high["triangles_median"]);
        Print("triangles_high_max", high["triangles_max"]);
        Print("menu_seconds", logic["menu_seconds"]);
        Print("city_seconds", logic["city_seconds"]);
        Print("peak_memory_mb", Math.Max(logic["peak_memory_mb"], high["peak_memory_mb"]));
        return 0;
    }

    /// <summary>Prints the figures of one measured run of rush hour, to be read by <see cref="Run"/>.</summary>
    public static void Report(RushHour rush, Measurement measurement)
    {
        var frames = rush.TimedFrames;
        if (measurement == Measurement.Logic)
        {
            var logic = frames.Select(frame => frame.LogicMilliseconds).Order().ToList();
            Print("logic_ms_median", Percentile(logic, 0.5));
            Print("logic_ms_p99", Percentile(logic, 0.99));
            Print("alloc_bytes_per_frame", frames.Average(frame => (double)frame.AllocatedBytes));
            Print("menu_seconds", rush.MenuSeconds);
            Print("city_seconds", rush.CitySeconds);
        }
        else
        {
            var whole = frames.Select(frame => frame.TotalMilliseconds).ToList();
            Print("frame_ms_median", Percentile([.. whole.Order()], 0.5));
            Print("worst_frame_ms", whole.Skip((int)(WarmUpSeconds / Playthrough.FrameSeconds)).DefaultIfEmpty(0).Max());

            var triangles = frames.Select(frame => (double)frame.Triangles).Order().ToList();
            Print("triangles_median", Percentile(triangles, 0.5));
            Print("triangles_max", triangles.DefaultIfEmpty(0).Max());
        }

        Print("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static Dictionary<string, double>? Measure(PlaytestOptions options, Measurement measurement, QualityLvls? quality)
    {
        var arguments = (options with { Quality = quality }).ArgumentsFor(Journey.NameOf(typeof(RushHour)), options.Seed);
        var (passed, output) = Runner.PlayApart([.. arguments, "--measure", $"{measurement}"]);
        if (!passed)
        {
            Console.Write(output);
            return null;
        }

        return output.Split('\n').Select(line => line.Split(' ')).Where(words => words.Length == 2 && double.TryParse(words[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];

    private static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
