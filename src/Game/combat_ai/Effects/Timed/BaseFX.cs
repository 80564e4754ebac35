namespace Game.Weapons;

/// <summary>An effect that buffs and damage areas switch on for a while: it stops by itself when its time is up.</summary>
public class BaseFX : Component
{
    protected bool effectIsActive;
    protected float timeToStop;

    public bool DebugLog { get; set; }

    /// <summary>Seconds; 0 runs until stopped.</summary>
    public float EffectDuration { get; set; } = 5;

    /// <summary>A start while it runs adds a whole duration to the stop time instead of restarting it.</summary>
    public bool StackableDuration { get; set; }

    public bool IsActive => effectIsActive;
    public float TimeToStop => timeToStop;

    public virtual void StartEffect()
    {
        effectIsActive = true;
        if (timeToStop == 0) timeToStop = Time.Now;
        timeToStop = (StackableDuration ? timeToStop : Time.Now) + EffectDuration;
    }

    public virtual void StopEffect()
    {
        effectIsActive = false;
        timeToStop = 0;
    }

    public virtual void ActivateFX() { }

    public virtual void DeactivateFX() { }

    public void CheckAutoStop()
    {
        if (EffectDuration != 0 && timeToStop != 0 && Time.Now >= timeToStop) StopEffect();
    }

    protected override void OnFixedStep()
    {
        if (effectIsActive) CheckAutoStop();
    }
}
