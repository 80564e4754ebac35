/*
 * Scales the objects of a set of emitters to a radius that is refreshed on fixed steps. OnCreate
 * collects the emitters, picks the starting radius and marks the effect active, so scaling runs
 * without a call to StartEffect. After that the radius copies SampleCollider when there is one,
 * and otherwise grows between MinRadius and MaxRadius. ActivateFX only puts the starting radius
 * back; it does not play the emitters.
 */
using Game.Managers;

namespace Game.Weapons;

/// <summary>The look of a damage area: its emitters scaled to the area's radius, which may follow a collider or grow.</summary>
public class AreaVFX : BaseFX
{
    private readonly List<Emitter> particleSystems = new(10);
    private float defaultRadius;
    private float currRadius;

    public bool DebugLog_AreaVFX { get; set; }
    public SceneObject[] EffectObjects { get; set; } = [];

    /// <summary>Per axis: 0 leaves that axis unscaled, anything else scales it by the radius.</summary>
    public Vector3 ScaleMultiplier { get; set; } = Vector3.One;

    public SphereCollider? SampleCollider { get; set; }
    public float MinRadius { get; set; } = 1;
    public float MaxRadius { get; set; } = 1;

    /// <summary>Metres per second.</summary>
    public float GrowPerSecond { get; set; }

    public bool StartFromMin { get; set; } = true;

    public float CurrentRadius => currRadius;

    public void SetAreaRadius(float radius)
    {
        var scale = new Vector3(Axis(ScaleMultiplier.X), Axis(ScaleMultiplier.Y), Axis(ScaleMultiplier.Z));
        foreach (var emitter in particleSystems) emitter.Object.LocalScale = scale;

        // A multiplier of 2 at radius 3 gives a scale of 6, while a multiplier of 0 gives 1, so a
        // flat effect keeps its height.
        float Axis(float multiplier) => multiplier == 0 ? 1 : multiplier * radius;
    }

    public override void ActivateFX()
    {
        currRadius = defaultRadius;
        SetAreaRadius(currRadius);
    }

    public override void DeactivateFX() => StopParticleSystems();

    public void StopParticleSystems()
    {
        foreach (var emitter in particleSystems) emitter.Stop();
    }

    public void StopAndClearParticleSystems()
    {
        foreach (var emitter in particleSystems)
        {
            emitter.Stop();
            emitter.Clear();
        }
    }

    protected override void OnCreate()
    {
        // The collider's radius wins over both limits; StartFromMin matters only without a
        // collider.
        defaultRadius = SampleCollider?.Radius ?? (StartFromMin ? MinRadius : MaxRadius);
        currRadius = defaultRadius;
        foreach (var effect in EffectObjects)
        {
            if (effect.Find<Emitter>() is { } emitter) particleSystems.Add(emitter);
        }

        if (DebugLog_AreaVFX && GameManager.ShowDebugs) Log.Info("AreaVFX " + Object.Name + " started");
        SetAreaRadius(currRadius);
        // No stop time is set here, so CheckAutoStop leaves the effect running until StartEffect
        // has given it one.
        effectIsActive = true;
    }

    protected override void OnFixedStep()
    {
        if (!effectIsActive) return;
        CheckAutoStop();
        // CheckAutoStop may just have ended the effect, and the radius must then stay as it is.
        if (!effectIsActive) return;

        if (SampleCollider is not null)
        {
            currRadius = SampleCollider.Radius;
            SetAreaRadius(currRadius);
        }
        else if (GrowPerSecond != 0 && MinRadius <= currRadius && currRadius <= MaxRadius)
        {
            // The range is tested before the step, so the last one can pass the limit: with a
            // maximum of 5, 4.99 plus 0.04 gives 5.03, and growth ends there.
            currRadius += GrowPerSecond * Time.Delta;
            SetAreaRadius(currRadius);
        }
    }
}
