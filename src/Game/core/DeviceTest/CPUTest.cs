using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Game.GlobalComponent;

/// <summary>
/// Times a text-matching workload, part of it on background tasks, once per step. It works on a text of its own and
/// never reads the standard input, so a run started from a terminal does not wait for it.
/// </summary>
public sealed partial class CPUTest : PerformanceTest
{
    public const float point = 0.27f;
    public const float MaxLeadTime = 50;

    private static readonly string Sample = MakeSample();

    private readonly List<float> results = [];
    private float timer;
    private bool isInit;

    /// <summary>Work units per step, scaled by <see cref="point"/>.</summary>
    public float count { get; set; } = 100;

    public float absLeadTime { get; private set; }
    public float minLeadTime { get; private set; } = 10000;
    public float maxLeadTime { get; private set; }

    /// <summary>The nine patterns that the processor test searches for.</summary>
    public static IReadOnlyList<string> Variants { get; } =
    [
        "agggtaaa|tttaccct", "[cgt]gggtaaa|tttaccc[acg]", "a[act]ggtaaa|tttacc[agt]t", "ag[act]gtaaa|tttac[agt]ct",
        "agg[act]taaa|ttta[agt]cct", "aggg[acg]aaa|ttt[cgt]ccct", "agggt[cgt]aa|tt[acg]accct", "agggta[cgt]a|t[acg]taccct",
        "agggtaa[cgt]|[acg]ttaccct",
    ];

    public static string[] variantsCopy() => [.. Variants];

    public override void Init()
    {
        IsEnd = false;
        results.Clear();
        (minLeadTime, maxLeadTime, absLeadTime) = (10000, 0, 0);
        timer = DetectingTime;
        isInit = true;
    }

    /// <summary>100 less two points for every millisecond a step took on average.</summary>
    public static float Score(float averageMilliseconds) => 100 - 2 * averageMilliseconds;

    protected override void OnFixedStep()
    {
        if (!isInit || IsEnd) return;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < (int)(count * point); i++) WorkUnit();
        var milliseconds = (float)watch.Elapsed.TotalMilliseconds;
        results.Add(milliseconds);
        minLeadTime = Math.Min(minLeadTime, milliseconds);
        maxLeadTime = Math.Max(maxLeadTime, milliseconds);
        absLeadTime = results.Average();

        timer -= Time.FixedStep;
        if (timer > 0) return;
        isInit = false;
        Result = Score(absLeadTime);
        Log.Info($"{Object.Name}: {Result}");
        EndTesting();
    }

    private static void WorkUnit()
    {
        var stripped = Header().Replace(Sample, "");
        Task.Run(() => Replacements(stripped));
        _ = variantsCopy();
    }

    private static int Replacements(string text)
    {
        text = Regex.Replace(text, "tHa[Nt]", "<4>");
        text = Regex.Replace(text, "aND|caN|Ha[DS]|WaS", "<3>");
        text = Regex.Replace(text, "a[NSt]|BY", "<2>");
        text = Regex.Replace(text, "<[^>]*>", "|");
        text = Regex.Replace(text, "\\|[^|][^|]*\\|", "-");
        return text.Length;
    }

    /// <summary>A few hundred lines of made-up sequence under headers, the same on every run.</summary>
    private static string MakeSample()
    {
        const string letters = "acgtNBDHSWYtaca";
        var random = new Random(5);
        var text = new StringBuilder();
        for (var block = 0; block < 3; block++)
        {
            text.Append(">SEQUENCE ").Append(block).Append('\n');
            for (var line = 0; line < 20; line++)
            {
                for (var i = 0; i < 60; i++) text.Append(letters[random.Next(letters.Length)]);
                text.Append('\n');
            }
        }

        return text.ToString();
    }

    [GeneratedRegex(">.*\n|\n")]
    private static partial Regex Header();
}
