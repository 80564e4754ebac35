namespace Content.Kit.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>A stretch of sound being made. Sources create one; every other method changes it in place and returns it.</summary>
public sealed class Wave(float seconds)
{
    private const float Rate = Sound.SampleRate;

    /// <summary>Delays in seconds that share no period, so that their echoes blur into a room.</summary>
    private static readonly float[] RoomDelays = [0.0297f, 0.0371f, 0.0411f, 0.0537f, 0.0713f];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];
    public float Seconds => seconds;

    public static Wave Tone(float seconds, Waveform form, float hertz) => Tone(seconds, form, _ => hertz);

    public static Wave Tone(float seconds, Waveform form, Func<float, float> hertz)
    {
        var phase = 0f;
        return new Wave(seconds).Map((_, time) =>
        {
            var step = hertz(time) / Rate;
            phase = (phase + step) % 1;
            return form switch
            {
                Waveform.Sine => MathF.Sin(phase * MathF.Tau),
                Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                Waveform.Saw => SmoothSaw(phase, step),
                _ => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step),
            };
        });
    }

    /// <summary>A tone that glides from one pitch to another, evenly to the ear.</summary>
    public static Wave Sweep(float seconds, Waveform form, float fromHertz, float toHertz) => Tone(seconds, form, Glide(seconds, fromHertz, toHertz));

    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Wave(seconds).Map((_, _) => 2 * random.NextSingle() - 1);
    }

    /// <summary>Scattered clicks: the raw stuff of fire, gravel and sparks.</summary>
    public static Wave Crackle(float seconds, float clicksPerSecond, int seed = 1)
    {
        var random = new Random(seed);
        return new Wave(seconds).Map((_, _) => random.NextSingle() < clicksPerSecond / Rate ? 8 * random.NextSingle() - 4 : 0);
    }

    /// <summary>One sine bending another's phase: a piano at a whole <paramref name="ratio"/>, metal at any other.</summary>
    public static Wave Chime(float seconds, float hertz, float ratio, float brightness) => new Wave(seconds).Map((_, time) =>
        MathF.Sin(MathF.Tau * hertz * time + brightness * MathF.Exp(-5 * time) * MathF.Sin(MathF.Tau * hertz * ratio * time)));

    public static Func<float, float> Glide(float seconds, float from, float to) => time => from * MathF.Pow(to / from, MathF.Min(1, time / seconds));

    /// <summary>A value that swings round <paramref name="centre"/>.</summary>
    public static Func<float, float> Wobble(float centre, float depth, float hertz) => time => centre + depth * MathF.Sin(MathF.Tau * hertz * time);

    public Wave Gain(float gain) => Map((sample, _) => sample * gain);

    public Wave Gain(Func<float, float> gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Halves the loudness every <paramref name="halfLife"/> seconds.</summary>
    public Wave Decay(float halfLife) => Gain(time => float.Exp2(-time / halfLife));

    public Wave Fade(float inSeconds, float outSeconds) =>
        Gain(time => Scalar.Clamp01(time / inSeconds) * Scalar.Clamp01((seconds - time - 1 / Rate) / outSeconds));

    /// <summary>Overdrives: more grit and less dynamics with more <paramref name="amount"/>.</summary>
    public Wave Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Wave LowPass(float hertz, float resonance = 0.7f) => Filter(Band.Low, _ => hertz, resonance);

    public Wave LowPass(Func<float, float> hertz, float resonance = 0.7f) => Filter(Band.Low, hertz, resonance);

    public Wave BandPass(float hertz, float resonance = 1.5f) => Filter(Band.Middle, _ => hertz, resonance);

    public Wave BandPass(Func<float, float> hertz, float resonance = 1.5f) => Filter(Band.Middle, hertz, resonance);

    public Wave HighPass(float hertz) => Filter(Band.High, _ => hertz, 0.7f);

    /// <summary>Adds another wave from <paramref name="at"/> seconds on. What would overhang the end is cut.</summary>
    public Wave Mix(Wave other, float gain = 1, float at = 0)
    {
        var start = (int)(at * Rate);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++) Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave Echo(float delaySeconds, float feedback)
    {
        var delay = (int)(delaySeconds * Rate);
        for (var i = delay; i < Samples.Length; i++) Samples[i] += Samples[i - delay] * feedback;
        return this;
    }

    public Wave Room(float wetness)
    {
        var dull = new Wave(seconds).Mix(this).LowPass(3200).HighPass(180);
        var echoes = new Wave(seconds);
        foreach (var delay in RoomDelays)
        {
            Array.Clear(echoes.Samples);
            Mix(echoes.Mix(dull, at: delay).Echo(delay, 0.76f), wetness / RoomDelays.Length);
        }

        return this;
    }

    public Wave Normalize(float peak = 1) => Samples.Max(MathF.Abs) is var loudest and > 0 ? Gain(peak / loudest) : this;

    /// <summary>A saw with its jump rounded off over one sample either side, which keeps high notes from aliasing.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        var rising = phase < step ? phase / step - 1 : 0;
        var falling = phase > 1 - step ? (phase - 1) / step + 1 : 0;
        return 2 * phase - 1 + rising * rising - falling * falling;
    }

    private Wave Filter(Band band, Func<float, float> hertz, float resonance)
    {
        float bandState = 0, lowState = 0;
        var damping = 1 / resonance;
        return Map((sample, time) =>
        {
            var g = MathF.Tan(MathF.PI * Math.Clamp(hertz(time) / Rate, 0.0005f, 0.47f));
            var middle = (bandState + g * (sample - lowState)) / (1 + g * (g + damping));
            var low = lowState + g * middle;
            (bandState, lowState) = (2 * middle - bandState, 2 * low - lowState);
            return band switch { Band.Low => low, Band.Middle => middle * damping, _ => sample - damping * middle - low };
        });
    }

    private Wave Map(Func<float, float, float> sampleAtTime)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] = sampleAtTime(Samples[i], i / Rate);
        return this;
    }
}
