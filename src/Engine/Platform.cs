/*
 * Bundles the services and machine facts that a run reads as init-only properties, so a caller
 * sets the ones it needs and keeps the defaults for the rest.
 */
namespace Engine;

/// <summary>Everything that a run takes from the world outside. The defaults touch nothing and repeat exactly.</summary>
public sealed record Platform
{
    private static readonly DateTime SomeMorning = new(2030, 6, 3, 10, 0, 0, DateTimeKind.Local);

    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();
    public int Seed { get; init; } = 1;
    /// <summary>
    /// The clock starts at a fixed time and advances with Time.RealNow: at 90 seconds it reads
    /// 10:01:30.
    /// </summary>
    public Func<DateTime> LocalNow { get; init; } = () => SomeMorning.AddSeconds(Time.RealNow);
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "updraft-scratch");
    public int MemoryMegabytes { get; init; } = 8192;
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public bool IsDebugBuild { get; init; }
    public Action<Uri> OpenLink { get; init; } = _ => { };
    public Action<LogLevel, string> WriteLog { get; init; } = (level, text) => Console.Error.WriteLine($"{level}: {text}");
}
