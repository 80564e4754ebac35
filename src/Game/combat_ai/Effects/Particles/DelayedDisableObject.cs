namespace Game.Particles;

/// <summary>Switches its object off a while after it was switched on.</summary>
public sealed class DelayedDisableObject : Component
{
    private float delayTimer;

    /// <summary>Seconds.</summary>
    public float Delay { get; set; }

    protected override void OnEnable() => delayTimer = Delay;

    protected override void OnFrame()
    {
        if (delayTimer > 0) delayTimer -= Time.Delta;
        if (delayTimer <= 0) Object.Active = false;
    }
}
