using Game.Managers;

namespace Playtest;

public sealed class UsageException(string message) : Exception(message);

public enum Measurement
{
    /// <summary>The game's own work, without drawing, and the loads and memory around it.</summary>
    Logic,

    /// <summary>Whole frames, drawn in the window.</summary>
    Frames,
}

/// <summary>The command line.</summary>
public sealed record PlaytestOptions
{
    public const string Usage = """
        Usage: playtest [options] NAME...
          NAME...        the journeys to play; "bench" measures the game's speed
          --all          play every journey
          --list         name the journeys
          --shots DIR    draw the marked moments into DIR
          --watch        play in a window, in real time
          --size WxH     the window's size in pixels (default 1280x720)
          --quality Q    Low, Mid, High or Ultra, set as the player would (else the profile's own)
          --seed N       the first seed of the random numbers (default 1)
          --seeds N      play each journey with N seeds
          --jobs N       play at most N journeys side by side, each taking about two cores (default half the cores)
          --minutes N    play the monkey for N game minutes a seed (default 2)
          --record FILE  write what the mixer gives out into FILE (a WAV), and report its loudness and clicks
        """;

    public IReadOnlyList<string> Names { get; private init; } = [];
    public bool All { get; private init; }
    public bool List { get; private init; }
    public string? ShotsFolder { get; init; }
    public bool Watch { get; init; }
    public QualityLvls? Quality { get; init; }
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int Seeds { get; private init; } = 1;

    /// <summary>How many journeys play side by side, each in a process of its own that keeps about two cores busy.</summary>
    public int Jobs { get; private init; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Where the mixer's output of a single journey is written, as a sound device would have played it.</summary>
    public string? RecordFile { get; init; }

    /// <summary>How long the monkey plays each seed, in game minutes; none plays its usual short round.</summary>
    public int? Minutes { get; init; }

    /// <summary>Set in the benchmark's own runs: what they measure and print.</summary>
    public Measurement? Measure { get; init; }

    public bool NeedsWindow => Watch || ShotsFolder is not null || Measure == Measurement.Frames;

    public static PlaytestOptions Parse(IEnumerable<string> arguments)
    {
        var options = new PlaytestOptions();
        var left = new Queue<string>(arguments);
        while (left.TryDequeue(out var word))
        {
            options = word switch
            {
                "--all" => options with { All = true },
                "--list" => options with { List = true },
                "--watch" => options with { Watch = true },
                "--shots" => options with { ShotsFolder = Path.GetFullPath(ValueOf(word)) },
                "--quality" => options with { Quality = Enum.TryParse(ValueOf(word), out QualityLvls quality) ? quality : throw Bad(word) },
                "--seed" => options with { Seed = CountOf(word) },
                "--size" => SizeOf(options, ValueOf(word)) ?? throw Bad(word),
                "--seeds" => options with { Seeds = CountOf(word) },
                "--jobs" => options with { Jobs = CountOf(word) },
                "--minutes" => options with { Minutes = CountOf(word) },
                "--record" => options with { RecordFile = Path.GetFullPath(ValueOf(word)) },
                "--measure" => options with { Measure = Enum.TryParse(ValueOf(word), out Measurement measure) ? measure : throw Bad(word) },
                ['-', ..] => throw new UsageException($"Unknown option {word}"),
                _ => options with { Names = [.. options.Names, word] },
            };
        }

        if (options is { RecordFile: not null } and ({ Watch: true } or { All: true } or { Seeds: > 1 } or { Names.Count: not 1 }))
        {
            throw new UsageException("--record takes one journey, played once and not watched");
        }

        return options is { All: false, List: false, Names: [] } ? throw new UsageException("Name a journey") : options;

        string ValueOf(string option) => left.TryDequeue(out var value) ? value : throw Bad(option);

        static PlaytestOptions? SizeOf(PlaytestOptions options, string size) =>
            size.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width >= 640 && height >= 360
                ? options with { Width = width, Height = height }
                : null;

        int CountOf(string option) => int.TryParse(ValueOf(option), out var count) && count > 0 ? count : throw Bad(option);
    }

    /// <summary>The command line that plays one journey with one seed, and otherwise as this one does.</summary>
    public string[] ArgumentsFor(string name, int seed) =>
        [
            name, "--seed", $"{seed}", "--size", $"{Width}x{Height}", .. Minutes is null ? [] : (string[])["--minutes", $"{Minutes}"],
            .. Quality is null ? [] : (string[])["--quality", $"{Quality}"], .. ShotsFolder is null ? [] : (string[])["--shots", ShotsFolder],
        ];

    private static UsageException Bad(string option) => new($"{option} needs a usable value");
}
