namespace Playtest;

/// <summary>
/// The mixer's output of a run, pulled frame by frame as a sound device would, written as a 16-bit stereo WAV, with what
/// an ear would catch in it: how loud it got, how often the mixer had to turn itself down, and sudden steps (clicks).
/// </summary>
internal sealed class MixRecording(string path) : IDisposable
{
    /// <summary>
    /// A step this large between two samples, where the samples on either side move little and the last few milliseconds
    /// moved far less, is heard as a click. Within a gunshot's crack such steps are its sound, and are not counted.
    /// </summary>
    private const float ClickStep = 0.1f;

    private const float QuietAround = 0.03f;

    private const float AboveActivity = 8;

    /// <summary>The share of each step that the running mean of the steps takes: about 5 ms.</summary>
    private const float ActivityShare = 1f / 240;

    /// <summary>A mix this loud has reached the mixer's ceiling, where it turns itself down.</summary>
    private const float AtCeiling = 0.94f;

    private readonly List<short> samples = [];
    private readonly List<string> clicks = [];
    private readonly List<string> overloads = [];
    private double lastOverloadAt = double.MinValue;
    private float[] buffer = [];
    private double owed;
    private float peak;
    private long atCeiling;
    private Vector2 last, beforeLast, beforeThat;
    private float activity;
    private double lastStartAt = double.MinValue;

    private double Now => samples.Count / 2.0 / Mixer.OutputRate;

    /// <summary>A sound's own attack, this soon after it starts, is not a click.</summary>
    private const double AttackSeconds = 0.06;

    /// <summary>Every sound's samples are made as it starts, so that none is skipped in a run faster than real time.</summary>
    public void Start() => Mixer.Started.Add(sound =>
    {
        sound.PrepareNow();
        lastStartAt = Now;
    });

    public void AfterFrame(float realSeconds)
    {
        owed += realSeconds * Mixer.OutputRate;
        var frames = (int)owed;
        owed -= frames;
        if (buffer.Length < frames * 2) buffer = new float[frames * 2];
        var output = buffer.AsSpan(0, frames * 2);
        Mixer.Mix(output);
        for (var i = 0; i < frames; i++)
        {
            var frame = new Vector2(output[2 * i], output[2 * i + 1]);
            Listen(frame);
            samples.Add(ToShort(frame.X));
            samples.Add(ToShort(frame.Y));
        }
    }

    public void Dispose()
    {
        Write();
        var seconds = samples.Count / 2.0 / Mixer.OutputRate;
        Console.WriteLine($"        recorded {seconds:0.0} s to {path}: peak {peak:0.00}, {100.0 * atCeiling / Math.Max(1, samples.Count):0.000}% of samples at the ceiling, {clicks.Count} clicks");
        foreach (var click in clicks.Take(20)) Console.WriteLine($"          click at {click}");
        foreach (var overload in overloads.Take(20)) Console.WriteLine($"          at the ceiling at {overload}");
    }

    private void Listen(Vector2 frame)
    {
        foreach (var side in (ReadOnlySpan<float>)[frame.X, frame.Y])
        {
            peak = MathF.Max(peak, MathF.Abs(side));
            if (MathF.Abs(side) > AtCeiling) atCeiling++;
        }

        var now = Now;
        if (Bigger(frame) > AtCeiling && now > lastOverloadAt + 0.5)
        {
            lastOverloadAt = now;
            overloads.Add($"{now:0.000} s ({Bigger(frame):0.00}); playing: {Playing()}");
        }

        // The middle step of three: large, with the steps on either side of it small.
        var (before, step, after) = (beforeLast - beforeThat, last - beforeLast, frame - last);
        var isClick = Bigger(step) > ClickStep && Bigger(before) < QuietAround && Bigger(after) < QuietAround && Bigger(step) > AboveActivity * activity
            && now > lastStartAt + AttackSeconds;
        activity += (Bigger(step) - activity) * ActivityShare;
        if (isClick)
        {
            clicks.Add($"{now:0.000} s (step {Bigger(step):0.00}); playing: {Playing()}");
        }

        (beforeThat, beforeLast, last) = (beforeLast, last, frame);
    }

    private static string Playing() =>
        string.Join(", ", Mixer.Playing.GroupBy(sound => sound.Name).Select(same => same.Count() > 1 ? $"{same.Key} ×{same.Count()}" : same.Key));

    private static float Bigger(Vector2 step) => MathF.Max(MathF.Abs(step.X), MathF.Abs(step.Y));

    private static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Count * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(Mixer.OutputRate);
        writer.Write(Mixer.OutputRate * 2 * sizeof(short));
        writer.Write((short)(2 * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples) writer.Write(sample);
    }
}
