using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>All that is playing, and the stereo mix of it that a sound device pulls from its own thread.</summary>
public static class Mixer
{
    public const int OutputRate = 48000;

    /// <summary>The mix never goes above this: louder moments turn the whole mix down instead of being flattened.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full loudness that the mix goes each sample after a loud moment: about 0.15 s.</summary>
    private const float Recovery = 1f / (0.15f * OutputRate);

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>How far the mix is turned down after its latest loud moment; only the sound device's thread changes it.</summary>
    private static float limit = 1;

    static Mixer() => StaticState.OnReset(() =>
    {
        lock (Gate) Voices.Clear();
        Clock = 0;
        limit = 1;
        GameVolume = 1;
        InterfaceVolume = 1;
    });

    /// <summary>Real seconds for which sound has been running.</summary>
    public static double Clock { get; private set; }

    /// <summary>Set by a host with a sound device. Without one no samples are ever made.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>The volume of everything on <see cref="SoundChannel.Game"/>, over each sound's own volume.</summary>
    public static float GameVolume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The volume of everything on <see cref="SoundChannel.Interface"/>.</summary>
    public static float InterfaceVolume { get; set => field = Scalar.Clamp01(value); } = 1;

    public static Signal<Sound> Started { get; } = new();

    public static IEnumerable<Sound> Playing => Voices.Where(voice => !voice.HasEnded).Select(voice => voice.Sound);

    public static void PlayAtPoint(Sound? sound, Vector3 point, float volume = 1, SoundChannel channel = SoundChannel.Game)
    {
        if (sound is not null) Start(new Voice(sound, speaker: null) { Point = point, Volume = volume, Channel = channel });
    }

    /// <summary>Plays a sound heard alike wherever the ears are: a click of the screens, say.</summary>
    public static void Play(Sound? sound, float volume = 1, SoundChannel channel = SoundChannel.Interface)
    {
        if (sound is not null) Start(new Voice(sound, speaker: null) { IsEverywhere = true, Volume = volume, Channel = channel });
    }

    /// <summary>Fills interleaved left and right samples at <see cref="OutputRate"/>. Safe on any thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (GameLoop.Suspended) return;

        lock (Gate)
        {
            foreach (var voice in Voices) voice.MixInto(MemoryMarshal.Cast<float, Vector2>(output));
        }

        // Both sides are turned down together, at once on a loud sample and slowly back up, so the picture stays put and
        // no wave is flattened.
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(output))
        {
            var loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (!float.IsFinite(loudest))
            {
                frame = default;
                continue;
            }

            limit += (1 - limit) * Recovery;
            if (loudest * limit > Ceiling) limit = Ceiling / loudest;
            frame *= limit;
        }
    }

    internal static float VolumeOf(SoundChannel channel) => channel switch
    {
        SoundChannel.Game => GameVolume,
        SoundChannel.Interface => InterfaceVolume,
        _ => 1,
    };

    internal static Voice Start(Voice voice)
    {
        if (IsHeard) voice.Sound.Prepare();
        lock (Gate) Voices.Add(voice);
        Started.Raise(voice.Sound);
        return voice;
    }

    internal static bool HasVoiceOf(Speaker speaker)
    {
        foreach (var voice in Voices)
        {
            if (voice.Speaker == speaker && !voice.HasEnded) return true;
        }

        return false;
    }

    internal static void EndVoicesOf(Speaker speaker)
    {
        foreach (var voice in Voices)
        {
            if (voice.Speaker == speaker) voice.End();
        }
    }

    internal static void EndFrame()
    {
        Clock += Time.RealDelta;
        var ears = Listener.Ears;
        lock (Gate)
        {
            Voices.RemoveAll(static voice => voice.HasEnded && voice.IsSilent);
            foreach (var voice in Voices) voice.Advance(Time.RealDelta, ears);
        }
    }
}
