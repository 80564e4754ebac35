namespace Game.GlobalComponent;

/// <summary>
/// One-shot sounds at world points: by kind, by name or a given clip. Each plays on a pooled sound object that goes back
/// when the clip has played. The mixer's game volume, which a pause silences, lies over them all.
/// </summary>
public sealed class PointSoundManager : Component
{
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

        var chosen = Rng.Pick(configs);
        PlaySound(chosen.clip, position, CurrentVolume * chosen.volume, chosen.specificPointSound);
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

    public void PlaySoundAtPoint(Vector3 position, Sound? clip, float soundVolume) => PlaySound(clip, position, CurrentVolume * soundVolume, null);

    public void PlayCustomClipAtPoint(Vector3 position, Sound? clip, Template? specificPointSound = null) =>
        PlaySound(clip, position, CurrentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, Sound? clip) => PlaySound(clip, position, CurrentVolume, SamplePointSound3D);

    public void PlaySound(Sound? clip, Vector3 position, float volume, Template? specificPointSound)
    {
        if (clip is null) return;
        var pools = PoolManager.Instance;
        var soundObject = pools.GetFromPool(specificPointSound ?? pointSound, position, Quaternion.Identity);
        var speaker = soundObject.Get<Speaker>();
        speaker.Sound = clip;
        speaker.Volume = volume;
        speaker.Play();
        pools.ReturnToPoolWithDelay(soundObject, clip.Length);
    }
}
