namespace Engine.Audio;

/// <summary>
/// One playing of a sound. The game's side of it runs on the game's real-time clock, so it ends in the same frame with or
/// without a sound device; the device's side only follows.
/// </summary>
internal sealed class Voice(Sound sound, Speaker? speaker)
{
    private const float PointNearDistance = 8;
    private const float PointFarDistance = 120;
    private const float WidestPan = 0.75f;

    /// <summary>Every change of loudness is spread over a few milliseconds, or it would click.</summary>
    private const float GainSmoothing = 0.008f;

    private const float Inaudible = 0.0005f;

    /// <summary>
    /// Source samples (1 ms) over which a sound rises from its first sample and falls to its last: a recording that begins
    /// or ends away from zero would otherwise step there, which is heard as a click. An attack stays an attack.
    /// </summary>
    private const double Edge = Sound.SampleRate / 1000.0;

    /// <summary>Source samples (10 ms) over which <see cref="LoudnessAt"/> listens.</summary>
    private const int LoudnessSamples = Sound.SampleRate / 100;

    private Vector2 targetGain;
    private Vector2 gain;
    private float pitch = 1;
    private bool loops;
    private double cursor;
    private bool hasSounded;
    private bool isRising;

    public Sound Sound => sound;
    public Speaker? Speaker => speaker;
    public bool IsMain { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>For a voice without a speaker; one with a speaker is on the speaker's channel.</summary>
    public SoundChannel Channel { get; init; }
    public double StartsAt { get; init; }

    /// <summary>Where a voice without a speaker is heard from.</summary>
    public Vector3 Point { get; init; }

    /// <summary>A voice without a speaker heard alike wherever the ears are, rather than from <see cref="Point"/>.</summary>
    public bool IsEverywhere { get; init; }

    public double Position { get; private set; }
    public bool HasEnded { get; private set; }
    public bool IsSilent => gain.X + gain.Y < Inaudible;

    /// <summary>The mixer's clock when it was asked for.</summary>
    public double AskedAt { get; set; }

    /// <summary>Its share of the loudness of the sounds from elsewhere that started with it.</summary>
    public float Crowding { get; set; } = 1;

    /// <summary>The channel whose volume it follows: its speaker's, or its own.</summary>
    public SoundChannel HeardOn => speaker?.Channel ?? Channel;

    /// <summary>How loud it is heard now, where the ears are: its volume on the louder side, times its next few milliseconds.</summary>
    public float LoudnessAt(Pose ears)
    {
        if (sound.Samples is not { Length: > 0 } samples) return 0;

        var from = Math.Min((int)(Position * Sound.SampleRate), samples.Length - 1);
        var loudest = 0;
        for (var i = from; i < Math.Min(from + LoudnessSamples, samples.Length); i++) loudest = Math.Max(loudest, Math.Abs((int)samples[i]));
        var volume = GainAt(ears);
        return MathF.Max(volume.X, volume.Y) * loudest / short.MaxValue;
    }

    public void End() => (HasEnded, targetGain) = (true, default);

    public void Seek(float seconds)
    {
        Position = Math.Clamp(seconds, 0, sound.Length);
        cursor = Position * Sound.SampleRate;
        gain = default;
    }

    public void Advance(float seconds, Pose ears)
    {
        if (HasEnded || Mixer.Clock < StartsAt) return;

        pitch = Math.Max(0, speaker?.Pitch ?? 1);
        loops = IsMain && speaker!.Loop;
        targetGain = GainAt(ears) * Crowding;
        Position += seconds * pitch;
        if (Position < sound.Length) return;

        if (loops && sound.Length > 0) Position %= sound.Length;
        else End();
    }

    public void MixInto(Span<Vector2> output)
    {
        if (sound.Samples is not { Length: > 0 } samples || (IsSilent && targetGain == default))
        {
            cursor = Position * Sound.SampleRate;
            return;
        }

        // A sound that starts at its beginning keeps its attack.
        if (!hasSounded && cursor == 0) (gain, isRising) = (targetGain, true);
        hasSounded = true;

        var stride = pitch * (double)Sound.SampleRate / Mixer.OutputRate;
        foreach (ref var frame in output)
        {
            gain += (targetGain - gain) * GainSmoothing;
            if (cursor >= samples.Length && !loops) continue;
            if (cursor >= samples.Length) cursor %= samples.Length;

            var index = (int)cursor;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index)) / short.MaxValue;
            isRising &= cursor < Edge;
            if (isRising) sample *= (float)(cursor / Edge);
            if (!loops && samples.Length - cursor < Edge) sample *= (float)((samples.Length - cursor) / Edge);
            frame += gain * sample;
            cursor += stride;
        }
    }

    private Vector2 GainAt(Pose ears)
    {
        var volume = speaker is { Muted: true } ? 0 : Volume * (speaker?.Volume ?? 1) * Mixer.VolumeOf(HeardOn);
        if (speaker is { Spatial: false } || (speaker is null && IsEverywhere)) return new Vector2(volume);

        var (near, far) = speaker is null ? (PointNearDistance, PointFarDistance) : (speaker.MinDistance, speaker.MaxDistance);
        var offset = ears.ToLocalPoint(speaker?.Object.Position ?? Point);
        var distance = MathF.Max(offset.Length(), near);
        if (distance > far || distance <= 0 || !offset.AllFinite) return default;

        var loudness = volume * MathF.Sqrt(near / distance) * (1 - Scalar.InverseLerp(near, far, distance));
        var pan = WidestPan * offset.X / distance;
        return loudness * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}
