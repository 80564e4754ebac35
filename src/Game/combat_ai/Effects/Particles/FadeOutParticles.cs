namespace Game.Particles;

/// <summary>Plays its emitter when switched on, and stops it after a wait and a fade time.</summary>
public sealed class FadeOutParticles : Component
{
    private Emitter? emitter;
    private float delayTimer;
    private float fadeOutProgress;

    /// <summary>Seconds.</summary>
    public float DelayBeforeFade { get; set; }

    /// <summary>Seconds of fading after the wait.</summary>
    public float StartedFadeProgress { get; set; } = 1;

    protected override void OnCreate() => emitter = Object.Find<Emitter>();

    protected override void OnEnable()
    {
        delayTimer = DelayBeforeFade;
        fadeOutProgress = StartedFadeProgress;
        emitter?.Play();
    }

    protected override void OnFrame()
    {
        if (emitter is not { IsEmitting: true }) return;
        if (delayTimer > 0) delayTimer -= Time.Delta;
        else if (fadeOutProgress > 0) fadeOutProgress -= Time.Delta;
        else emitter.Stop();
    }
}
