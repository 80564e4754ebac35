using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>All that is playing, and the stereo mix of it that a sound device pulls from its own thread.</summary>
public static class Mixer
{
    public const int OutputRate = 48000;

    /// <summary>One-shots of one sound heard at once: a crowd firing one kind of gun is not heard as a wall of it.</summary>
    private const int MostOfOneSound = 6;

    /// <summary>Sounds asked for this close together strike while the first is still at its loudest.</summary>
    private const double TogetherSeconds = 0.035;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>The voices that start together with a new one; only the game's thread uses it.</summary>
    private static readonly List<Voice> Crowded = [];

    /// <summary>Only the sound device's thread uses it.</summary>
    private static Limiter limiter = new();

    static Mixer() => StaticState.OnReset(() =>
    {
        lock (Gate) Voices.Clear();
        Clock = 0;
        limiter = new Limiter();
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

        limiter.Process(MemoryMarshal.Cast<float, Vector2>(output));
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
        voice.AskedAt = Clock;
        lock (Gate)
        {
            if (!voice.IsMain)
            {
                var ears = Listener.Ears;
                MakeRoomFor(voice.Sound, ears);
                Crowd(voice, ears);
            }

            Voices.Add(voice);
        }

        Started.Raise(voice.Sound);
        return voice;
    }

    /// <summary>A sound already playing as many one-shots as are heard at once gives up the one that is heard least.</summary>
    private static void MakeRoomFor(Sound sound, Pose ears)
    {
        Voice? quietest = null;
        var (count, least) = (0, float.MaxValue);
        foreach (var voice in Voices)
        {
            if (voice.Sound != sound || voice.IsMain || voice.HasEnded) continue;

            count++;
            var loudness = voice.LoudnessAt(ears);
            if (loudness < least) (quietest, least) = (voice, loudness);
        }

        if (count >= MostOfOneSound) quietest!.End();
    }

    /// <summary>
    /// Sounds asked for in one frame start in the same sample, and those of the next frames strike while the first is still
    /// at its loudest, so their waves add up to far more than the ear hears of a crowd of shots, or of a click under a
    /// fanfare: sounds from several places, or cues of the screens, started together share out the loudness of their sum as
    /// unrelated sounds add, by their squares, so that a shot close by stays nearly whole beside a far one. Each channel is
    /// crowded on its own, and music not at all. A speaker that plays a sound more than once at a time means it to be louder.
    /// </summary>
    private static void Crowd(Voice voice, Pose ears)
    {
        if (voice.HeardOn == SoundChannel.Music) return;

        Crowded.Clear();
        foreach (var other in Voices)
        {
            if (!other.IsMain && !other.HasEnded && other.AskedAt >= voice.AskedAt - TogetherSeconds && other.HeardOn == voice.HeardOn
                && (other.Speaker is null || other.Speaker != voice.Speaker)) Crowded.Add(other);
        }

        if (Crowded.Count == 0) return;

        Crowded.Add(voice);
        float sum = 0, squares = 0;
        foreach (var member in Crowded)
        {
            var heard = member.LoudnessAt(ears);
            (sum, squares) = (sum + heard, squares + heard * heard);
        }

        var share = sum > 0 ? MathF.Sqrt(squares) / sum : 1;
        foreach (var member in Crowded) member.Crowding = share;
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
