/*
 * Keeps one stopwatch per key in a shared dictionary: Start and Stop find it by that key,
 * GetResults formats them all, and a state reset empties it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Game.Character.Utils;

/// <summary>Named stopwatches for timing the camera's work.</summary>
public static class Profiler
{
    private static readonly Dictionary<string, Stopwatch> Watches = [];

    static Profiler() => StaticState.OnReset(Watches.Clear);

    public static void Start(string key)
    {
        if (!Watches.TryGetValue(key, out var watch)) Watches[key] = watch = new Stopwatch();
        // Restart zeroes the watch first, so a key reports its latest run and not a sum.
        watch.Restart();
    }

    public static void Stop(string key)
    {
        if (Watches.TryGetValue(key, out var watch)) watch.Stop();
    }

    public static List<string> GetResults() =>
    [
        .. Watches.Select(pair => string.Create(CultureInfo.InvariantCulture,
            $"{pair.Key} {pair.Value.Elapsed.TotalMilliseconds:0.###} [ms] | {pair.Value.Elapsed.TotalMicroseconds:0} [us]")),
    ];
}
