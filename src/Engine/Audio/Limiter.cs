namespace Engine.Audio;

/// <summary>
/// Keeps the mix under its ceiling without flattening a wave. It hears a millisecond ahead of what it gives out, so the mix
/// is already on its way down when a loud moment arrives, and above a knee loudness adds up less and less: a crowd of shots
/// or a blast close by comes near the ceiling, louder the more there is, but never reaches it.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    /// <summary>Below this the mix passes as it is.</summary>
    public const float Knee = 0.75f;

    /// <summary>Frames by which the mix is held back, and over which each turn-down is spread: 1 ms.</summary>
    private const int Ahead = Mixer.OutputRate / 1000;

    private const int Window = Ahead + 1;

    /// <summary>The share of the way back to full loudness that the mix goes each frame after a loud moment: about 0.15 s.</summary>
    private const float Recovery = 1f / (0.15f * Mixer.OutputRate);

    private readonly Vector2[] held = new Vector2[Window];

    /// <summary>The gain that each of the latest frames asks for.</summary>
    private readonly float[] asked = [.. Enumerable.Repeat(1f, Window)];

    /// <summary>The least gain asked for around each of the latest frames.</summary>
    private readonly float[] least = [.. Enumerable.Repeat(1f, Window)];

    private double leastSum = Window;
    private float gain = 1;
    private int next;

    /// <summary>How loud a moment of the given loudness comes out, once the mix has settled on it.</summary>
    public static float Shape(float loudness) =>
        loudness <= Knee ? loudness : Knee + (Ceiling - Knee) * MathF.Tanh((loudness - Knee) / (Ceiling - Knee));

    /// <summary>Replaces each frame with the one given <see cref="Ahead"/> frames before it, turned down as the frames since ask.</summary>
    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (!float.IsFinite(loudest)) (frame, loudest) = (default, 0);

            held[next] = frame;
            asked[next] = loudest > Knee ? Shape(loudest) / loudest : 1;

            // Each frame of the window is covered by the least gain of every window that holds it, and the gain given to the
            // frame that leaves now is their mean: it is never more than that frame asked for, and it moves smoothly.
            var lowest = asked.Min();
            leastSum += lowest - least[next];
            least[next] = lowest;
            gain = MathF.Min(gain + (1 - gain) * Recovery, (float)(leastSum / Window));

            next = (next + 1) % Window;
            frame = held[next] * gain;
        }
    }
}
