namespace Game.GlobalComponent;

/// <summary>
/// One-shot sounds at world points: by kind, by name or a given clip. Each plays on a pooled sound object that goes back
/// when the clip has played. The mixer's game volume, which a pause silences, lies over them all.
/// </summary>
public sealed class PointSoundManager : Component
{
    /// <summary>
    /// Both sides of a crash, or a burst of pellets, ask for the same sound at the same place at once: the copies would add up
    /// to twice the loudness, so within this time and distance only the first plays.
    /// </summary>
    private const float EchoSeconds = 0.05f;

    private const float EchoDistance = 3;

    private readonly List<(Sound Clip, TypeOfSound Kind, Vector3 Position, float StartedAt)> recent = [];

    /// <summary>One configured sound.</summary>
    public sealed record AudioClipConfig(string name, Sound clip, float volume, TypeOfSound type = TypeOfSound.None)
    {
        /// <summary>A sound object to play on instead of the default one.</summary>
        public Template? specificPointSound { get; init; }
    }

    /// <summary>The default sound object: a speaker.</summary>
    public required Template pointSound { get; init; }

    /// <summary>The sound object for sounds heard from their place.</summary>
    public Template? SamplePointSound3D { get; init; }

    /// <summary>The manager's own volume factor.</summary>
    public required float Volume { get; init; }

    public List<AudioClipConfig> AudioClips { get; init; } = [];

    /// <summary>The volume each sound starts from; the sound setting is applied by the mixer.</summary>
    public float CurrentVolume => Volume;

    /// <summary>The registered manager; without one it logs an error and gives none.</summary>
    public static PointSoundManager? Instance
    {
        get
        {
            if (Manager<PointSoundManager>.Current is { } found) return found;
            Log.Error("PointSoundManager is no initialized");
            return null;
        }
    }

    protected override void OnCreate() => Manager<PointSoundManager>.Register(this);

    /// <summary>A random one of the clips configured for the kind.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        var configs = AudioClips.FindAll(config => config.type == type);
        if (configs.Count == 0)
        {
            Log.Error("Wrong type");
            return;
        }

        // A kind of several clips could pick two different ones for the two sides of a crash.
        var chosen = Rng.Pick(configs);
        if (IsEcho(null, type, position)) return;
        PlaySound(chosen.clip, position, CurrentVolume * chosen.volume, chosen.specificPointSound, type);
    }

    /// <summary>The last configured clip of that name.</summary>
    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        var config = AudioClips.FindLast(candidate => candidate.name == soundName);
        if (config is null)
        {
            Log.Error("Wrong sound name");
            return;
        }

        PlaySound(config.clip, position, CurrentVolume * config.volume, config.specificPointSound);
    }

    /// <summary>
    /// The last configured clip of that name, heard alike wherever the player is, over a pause too: news for the player,
    /// which needs no sound object in the world.
    /// </summary>
    public void PlayCue(string soundName)
    {
        var config = AudioClips.FindLast(candidate => candidate.name == soundName);
        if (config is null)
        {
            Log.Error("Wrong sound name");
            return;
        }

        if (!IsEcho(config.clip, TypeOfSound.None, Vector3.Zero)) Mixer.Play(config.clip, CurrentVolume * config.volume, SoundChannel.Interface);
    }

    public void PlaySoundAtPoint(Vector3 position, Sound? clip, float soundVolume) => PlaySound(clip, position, CurrentVolume * soundVolume, null);

    public void PlayCustomClipAtPoint(Vector3 position, Sound? clip, Template? specificPointSound = null) =>
        PlaySound(clip, position, CurrentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, Sound? clip) => PlaySound(clip, position, CurrentVolume, SamplePointSound3D);

    public void PlaySound(Sound? clip, Vector3 position, float volume, Template? specificPointSound) =>
        PlaySound(clip, position, volume, specificPointSound, TypeOfSound.None);

    private void PlaySound(Sound? clip, Vector3 position, float volume, Template? specificPointSound, TypeOfSound kind)
    {
        if (clip is null || IsEcho(clip, kind, position)) return;
        var pools = PoolManager.Instance;
        var soundObject = pools.GetFromPool(specificPointSound ?? pointSound, position, Quaternion.Identity);
        var speaker = soundObject.Get<Speaker>();
        speaker.Sound = clip;
        speaker.Volume = volume;
        speaker.Play();
        pools.ReturnToPoolWithDelay(soundObject, clip.Length);
    }

    /// <summary>Whether the clip, or with a kind any clip of the kind, has just started close by; if not, it is noted as started.</summary>
    private bool IsEcho(Sound? clip, TypeOfSound kind, Vector3 position)
    {
        var now = Time.RealNow;
        for (var i = recent.Count - 1; i >= 0; i--)
        {
            var played = recent[i];
            if (now - played.StartedAt > EchoSeconds) recent.RemoveAt(i);
            else if ((kind == TypeOfSound.None ? played.Clip == clip : played.Kind == kind) && Vector3.Distance(played.Position, position) < EchoDistance) return true;
        }

        if (clip is not null) recent.Add((clip, kind, position, now));
        return false;
    }
}
