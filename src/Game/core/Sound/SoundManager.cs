namespace Game.Managers;

/// <summary>
/// The two volumes, sound and music, kept in the profile, and three mute flags that are not: sound, music, and the game
/// sounds that a pause silences. Every change is told to the listeners, who hear 0 while muted. The sound volume is the
/// mixer's: it reaches every speaker of the world and of the screens, so no speaker follows it on its own.
/// </summary>
public sealed class SoundManager
{
    public enum SoundType
    {
        Sound = 0,
        Music = 1,
        GameSound = 2,
    }

    public delegate void ValueChanged(float value);

    private static SoundManager? current;

    private readonly Signal<float> soundChanged = new();
    private readonly Signal<float> gameSoundChanged = new();
    private readonly Signal<float> musicChanged = new();
    private float soundValue = BaseProfile.SoundVolume;
    private float musicValue = BaseProfile.MusicVolume;

    static SoundManager() => StaticState.OnReset(() => current = null);

    private SoundManager() => ApplyToMixer();

    public static SoundManager instance => current ??= new SoundManager();

    public static SoundManager Instance => instance;

    /// <summary>A listener that is a component, or is added with its owner, goes when that component is destroyed.</summary>
    public Signal<float> SoundChanged => soundChanged;

    public Signal<float> GameSoundChanged => gameSoundChanged;

    public Signal<float> MusicChanged => musicChanged;

    public bool SoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    /// <summary>Set by a pause.</summary>
    public bool GameSoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            SetMusicValue(musicValue);
        }
    }

    /// <summary>The effective game-sound volume: 0 while sounds or game sounds are muted.</summary>
    public float GameSoundValue => GameSoundMuted ? 0 : soundValue;

    /// <summary>The effective music volume: 0 while muted.</summary>
    public float MusicValue => MusicMuted ? 0 : musicValue;

    /// <summary>Listeners run before the value is stored, so they must use the value they are given.</summary>
    public void SetSoundValue(float value)
    {
        soundChanged.Raise(SoundMuted ? 0 : value);
        gameSoundChanged.Raise(GameSoundMuted ? 0 : value);
        soundValue = value;
        BaseProfile.SoundVolume = value;
        ApplyToMixer();
    }

    public void SetMusicValue(float value)
    {
        musicChanged.Raise(MusicMuted ? 0 : value);
        musicValue = value;
        BaseProfile.MusicVolume = value;
    }

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music) SetMusicValue(value);
        else SetSoundValue(value);
    }

    public float GetSoundValue() => soundValue;

    public float GetMusicValue() => musicValue;

    public float GetValueByType(SoundType type) => type == SoundType.Music ? musicValue : soundValue;

    public Signal<float>? EventOf(SoundType type) => type switch
    {
        SoundType.Sound => soundChanged,
        SoundType.Music => musicChanged,
        SoundType.GameSound => gameSoundChanged,
        _ => null,
    };

    public void AddValueChangeByType(SoundType type, Action<float> callback) => EventOf(type)?.Add(callback);

    /// <summary>A one-shot at a point: with the music volume for music, else as an interface sound at the sound volume.</summary>
    public static void PlaySoundAtPosition(Sound? clip, Vector3 position, SoundType type)
    {
        if (type == SoundType.Music) Mixer.PlayAtPoint(clip, position, instance.GetMusicValue(), SoundChannel.Music);
        else Mixer.PlayAtPoint(clip, position, channel: SoundChannel.Interface);
    }

    private void ApplyToMixer()
    {
        Mixer.GameVolume = GameSoundValue;
        Mixer.InterfaceVolume = SoundMuted ? 0 : soundValue;
    }
}
