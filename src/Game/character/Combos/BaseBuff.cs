namespace Game.Character;

/// <summary>
/// A timed, stackable boost. It takes its stored values when it becomes active and gives them back only if it ran, so a
/// stop without a start, on every get-in, get-out or death, undoes nothing bought since.
/// </summary>
public abstract class BaseBuff : Component
{
    public bool DebugLog { get; set; }
    public int MaxStacks { get; set; } = 1;

    /// <summary>Seconds; 0 runs until stopped.</summary>
    public float EffectDuration { get; set; } = 5;

    /// <summary>Another start adds its time to what is left instead of starting the clock again.</summary>
    public bool StackableDuration { get; set; }

    public Emitter? VFX { get; set; }

    protected bool effectIsActive;
    protected float timeToStop;
    protected int currStacks;

    public bool IsActive => effectIsActive;
    public int Stacks => currStacks;

    public virtual void StartEffect()
    {
        if (!effectIsActive) RememberOriginals();
        if (currStacks < MaxStacks)
        {
            currStacks++;
            AddStackEffect();
        }

        effectIsActive = true;
        timeToStop = (StackableDuration && timeToStop > 0 ? timeToStop : Time.Now) + EffectDuration;
        VFX?.Play();
    }

    public virtual void StopEffect()
    {
        var wasActive = effectIsActive;
        currStacks = 0;
        if (wasActive) ClearStacksEffects();
        effectIsActive = false;
        timeToStop = 0;
        VFX?.Stop();
    }

    protected virtual void RememberOriginals() { }

    protected virtual void AddStackEffect() { }

    protected virtual void ClearStacksEffects() { }

    protected override void OnFixedStep()
    {
        if (effectIsActive && EffectDuration > 0 && timeToStop > 0 && Time.Now >= timeToStop) StopEffect();
    }
}
