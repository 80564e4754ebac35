namespace Game.Managers;

/// <summary>
/// Keeps the volume of the speaker beside it in line with the sound settings. The speaker then stands outside the mixer's
/// own volumes, so the setting is laid on it once, here, and not again by the mix.
/// </summary>
public sealed class BaseSoundController : Component
{
    private Speaker? speaker;

    /// <summary>This speaker's share of the setting.</summary>
    public float VolumeEffect { get; set; } = 1;

    /// <summary>Follows the game sounds, which a pause silences, rather than the sound setting.</summary>
    public bool IsInGameSound { get; set; }

    /// <summary>Also scaled by the music volume.</summary>
    public bool IsMusicPlayer { get; set; }

    private Signal<float> Event => IsInGameSound ? SoundManager.instance.GameSoundChanged : SoundManager.instance.SoundChanged;

    protected override void OnCreate()
    {
        speaker = Object.Find<Speaker>();
        if (speaker is null) return;
        speaker.Channel = SoundChannel.Music;
        var settings = SoundManager.instance;
        Apply(IsInGameSound ? settings.GameSoundValue : settings.GetSoundValue());
        Event.Add(Apply);
    }

    protected override void OnDestroy()
    {
        if (speaker is not null) Event.Remove(Apply);
    }

    private void Apply(float value)
    {
        if (speaker is null) return;
        speaker.Volume = VolumeEffect * value * (IsMusicPlayer ? SoundManager.instance.MusicValue : 1);
    }
}
