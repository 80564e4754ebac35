/*
 * Keeps a list of the colliders inside a trigger volume while the effect is on. Activate enables
 * the trigger, fills the list with one overlap query by the trigger's shape, then calls
 * StartEffect; from there the overlap events add and remove entries. Deactivate undoes this and is
 * reached from a caller, from OnFixedStep once the duration has run out, or from OnDisable.
 * Subclasses hook in through StartEffect and StopEffect and read the shared list.
 */
using Game.Character;

namespace Game.Weapons;

/// <summary>
/// A volume that lasts a while and keeps a list of what is inside it. With a duration below a millisecond it is on exactly
/// while its object is.
/// </summary>
public class EffectArea : Component
{
    private const float PermanentBelow = 0.001f;

    /// <summary>
    /// Holds no duplicates. Ignored colliders are refused when they are added, not filtered out
    /// when the list is read.
    /// </summary>
    protected readonly List<Collider> affectedColliders = [];
    protected bool effectIsActive;
    protected Collider[] ignoreColliders = [];
    protected float activationTime;
    protected HitEntity? areaInitiator;
    private readonly List<Collider> found = [];

    public bool DebugLog { get; set; }

    /// <summary>Its own collider when unset.</summary>
    public Collider? TriggerCollider { get; set; }

    /// <summary>Seconds.</summary>
    public float EffectDuration { get; set; }

    public int AffectedLayers { get; set; } = PhysicsWorld.AllLayers;
    public BaseFX? VisualEffects { get; set; }

    public bool IsActive => effectIsActive;
    public IReadOnlyList<Collider> AffectedColliders => affectedColliders;
    public HitEntity? Initiator => areaInitiator;

    /// <summary>
    /// The initiator is stored before the effect starts, so StartEffect can already read it. On an
    /// area that is already on, only the initiator changes.
    /// </summary>
    public virtual void Activate(HitEntity? initiator)
    {
        areaInitiator = initiator;
        Activate();
    }

    public virtual void Activate()
    {
        // A second call while the area is on does not restart its clock.
        if (effectIsActive) return;
        effectIsActive = true;
        activationTime = Time.Now;
        if (TriggerCollider is not null)
        {
            TriggerCollider.Enabled = true;
            // The query fills the list before StartEffect runs, without waiting for overlap
            // events. If an event later reports the same collider, the duplicate check drops it.
            UpdateAffectedColliders(CheckTrigger(TriggerCollider), delete: false);
        }

        StartEffect();
        VisualEffects?.StartEffect();
    }

    public virtual void Deactivate()
    {
        if (!effectIsActive) return;
        if (TriggerCollider is not null) TriggerCollider.Enabled = false;
        // The list is emptied and the flag dropped before StopEffect, so an override finds nothing
        // left in the list.
        affectedColliders.Clear();
        effectIsActive = false;
        StopEffect();
        VisualEffects?.StopEffect();
    }

    /// <summary>
    /// Affects later additions only; a collider already in the list stays until it leaves or the
    /// area stops.
    /// </summary>
    public void SetIgnorable(Collider[] colliders) => ignoreColliders = colliders;

    public void UpdateAffectedColliders(Collider collider, bool delete)
    {
        if (delete)
        {
            affectedColliders.Remove(collider);
            return;
        }

        if (Array.IndexOf(ignoreColliders, collider) < 0 && !affectedColliders.Contains(collider)) affectedColliders.Add(collider);
    }

    public void UpdateAffectedColliders(IEnumerable<Collider> colliders, bool delete)
    {
        foreach (var collider in colliders) UpdateAffectedColliders(collider, delete);
    }

    /// <summary>What already lies inside the area when it switches on, by the trigger's own shape.</summary>
    public virtual Collider[] CheckTrigger(Collider trigger)
    {
        found.Clear();
        var centre = Object.Position + trigger.Center;
        switch (trigger)
        {
            case SphereCollider sphere:
                Overlap.Sphere(centre, sphere.Radius, found, AffectedLayers);
                break;
            case BoxCollider box:
                Overlap.Box(centre, box.Bounds.HalfSize, box.Object.Rotation, found, AffectedLayers);
                break;
            case CapsuleCollider capsule:
                var axis = capsule.Axis switch { Axes.X => Vector3.UnitX, Axes.Z => Vector3.UnitZ, _ => Vector3.UnitY };
                // Distance from the middle to the centre of each rounded end: height 2 and radius
                // 0.5 give 0.5 each way.
                var reach = axis * (capsule.Height / 2 - capsule.Radius);
                Overlap.Capsule(centre - reach, centre + reach, capsule.Radius, found, AffectedLayers);
                break;
            default:
                Overlap.Sphere(Object.Position, 1, found, AffectedLayers);
                break;
        }

        // The trigger was enabled just before the query, so it is taken out in case it found
        // itself.
        found.Remove(trigger);
        return [.. found];
    }

    protected virtual void StartEffect()
    {
        if (DebugLog) Log.Info(string.Join(", ", affectedColliders.Select(collider => collider.Object.Name)));
    }

    protected virtual void StopEffect() { }

    protected override void OnCreate()
    {
        TriggerCollider ??= Object.Find<Collider>();
        if (TriggerCollider is not null)
        {
            TriggerCollider.IsTrigger = true;
            TriggerCollider.Enabled = false;
        }

        if (VisualEffects is null) return;
        VisualEffects.EffectDuration = EffectDuration;
        VisualEffects.StartEffect();
    }

    protected override void OnEnable()
    {
        if (EffectDuration < PermanentBelow) Activate();
    }

    protected override void OnDisable()
    {
        if (EffectDuration < PermanentBelow) Deactivate();
    }

    protected override void OnFixedStep()
    {
        // A duration of 0 never times out here. With 5 seconds and a start at 12, the first fixed
        // step at 17 or later switches the area off.
        if (effectIsActive && EffectDuration != 0 && Time.Now - activationTime >= EffectDuration) Deactivate();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (Layers(other)) UpdateAffectedColliders(other, delete: false);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (Layers(other)) UpdateAffectedColliders(other, delete: true);
    }

    /// <summary>
    /// The shift binds before the mask test: layer 3 gives 8, so the mask must contain that bit.
    /// </summary>
    private bool Layers(Collider other) => (AffectedLayers & 1 << other.Object.Layer) != 0;
}
