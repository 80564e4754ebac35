namespace Engine.Audio;

/// <summary>Plays sounds from its object's place, in real time: a pause does not stop it, but being switched off does.</summary>
public sealed class Speaker : Component
{
    private Voice? voice;
    private float startPosition;

    /// <summary>Changing it stops what was playing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StopMainSound();
            startPosition = 0;
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Muted { get; set; }

    /// <summary>Which of the mixer's volumes this speaker follows.</summary>
    public SoundChannel Channel { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from its place, where the default is everywhere alike.</summary>
    public bool Spatial { get; set; }

    /// <summary>Metres within which a spatial sound is at full volume.</summary>
    public float MinDistance { get; set; } = 6;

    /// <summary>Metres beyond which a spatial sound is silent.</summary>
    public float MaxDistance { get; set; } = 80;

    /// <summary>True while <see cref="Sound"/> or anything given to <see cref="PlayOnce"/> is heard or scheduled.</summary>
    public bool IsPlaying => Mixer.HasVoiceOf(this);

    /// <summary>Seconds into <see cref="Sound"/>. Set while stopped, it is where the next play begins.</summary>
    public float Position
    {
        get => voice is { HasEnded: false } ? (float)voice.Position : startPosition;
        set
        {
            if (voice is { HasEnded: false }) voice.Seek(value);
            else startPosition = value;
        }
    }

    public void Play() => PlayAt(Mixer.Clock);

    /// <summary>Starts <see cref="Sound"/> at a time of <see cref="Mixer.Clock"/>.</summary>
    public void PlayAt(double audioTime)
    {
        StopMainSound();
        if (Sound is null || !IsRunning) return;

        voice = Mixer.Start(new Voice(Sound, this) { IsMain = true, StartsAt = audioTime });
        voice.Seek(startPosition);
        startPosition = 0;
    }

    /// <summary>Plays a sound over whatever else this speaker plays.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null && IsRunning) Mixer.Start(new Voice(sound, this) { Volume = volume });
    }

    public void Stop() => Mixer.EndVoicesOf(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    private void StopMainSound() => voice?.End();
}
