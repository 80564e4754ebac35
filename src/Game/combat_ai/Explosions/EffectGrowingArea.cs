/*
 * Adds a changing radius to the area: each fixed step while it is on moves currRadius and copies
 * it to the sphere trigger. OnCreate picks the starting radius, and every Activate goes back to
 * it.
 */
namespace Game.Weapons;

/// <summary>An area whose sphere can grow from one radius to another while it is on.</summary>
public class EffectGrowingArea : EffectArea
{
    protected float defaultRadius;
    protected float currRadius;
    private SphereCollider? sphereTriggerCollider;

    public bool DebugLog_EGArea { get; set; }
    public float MinRadius { get; set; } = 1;
    public float MaxRadius { get; set; } = 1;

    /// <summary>Metres per second.</summary>
    public float GrowPerSecond { get; set; }

    public bool StartFromMin { get; set; } = true;

    public float CurrentRadius => currRadius;

    public void SetAreaRadius(float radius)
    {
        if (sphereTriggerCollider is not null) sphereTriggerCollider.Radius = radius;
    }

    /// <summary>Grows until the first step that takes it past a limit.</summary>
    public void AutoChangeSize()
    {
        // The limits are tested before the step, so the last one may overshoot: at 4.95 with a
        // maximum of 5, 10 per second and a 0.02 s step, it ends at 5.15 and stays there.
        if (GrowPerSecond == 0 || currRadius < MinRadius || currRadius > MaxRadius) return;
        currRadius += GrowPerSecond * Time.Delta;
        SetAreaRadius(currRadius);
    }

    public override void Activate()
    {
        base.Activate();
        ResetRadius();
    }

    protected void ResetRadius()
    {
        currRadius = defaultRadius;
        SetAreaRadius(currRadius);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultRadius = StartFromMin ? MinRadius : MaxRadius;
        // Needs base.OnCreate first, which may find the trigger. For another shape this is null
        // and no collider is resized.
        sphereTriggerCollider = TriggerCollider as SphereCollider;
        ResetRadius();
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (effectIsActive) AutoChangeSize();
    }
}
