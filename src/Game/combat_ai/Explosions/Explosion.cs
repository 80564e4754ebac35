/*
 * Finds the colliders in range with one overlap query and handles them one after another. For
 * each, Process works out the nearest point, direction, force and damage and leaves them in the
 * current... fields; KindOf then picks the treatment, and Strike, Push, PushVehicle and Blocked
 * read those fields instead of taking them as arguments. The fields are therefore valid only for
 * the collider in hand, and must be set before any of these methods is called. All Init overloads
 * end in the one that takes damage and range.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Enemy;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>
/// A blast: its look and sound, damage falling off with distance to everything in range that nothing shields, people thrown
/// into ragdolls, vehicles, ragdolls and loose props pushed. It happens whole inside <see cref="Init(HitEntity, SceneObject[])"/>,
/// which then returns the explosion to its pool.
/// </summary>
public partial class Explosion : Effect
{
    /// <summary>Lighter bodies are left alone: a blast would fling them to the horizon.</summary>
    public const float MinMassToBeExploded = 4.5f;

    /// <summary>
    /// Below this length an offset is too short to give a usable direction.
    /// </summary>
    private const float ShortestDirection = 0.00001f;

    private readonly List<Collider> reached = [];
    /// <summary>
    /// Entities already hit by this blast, so that one with several colliders is damaged once, by
    /// the first of them that the blast reaches.
    /// </summary>
    private readonly List<HitEntity> explodedEntities = [];
    private HitEntity? explosionInitiator;
    private Vector3 currentTargetPos;
    private Vector3 currentDirection;
    private float currentMaxDamage;
    private float currentForce;
    private float currentDamage;

    public int AffectedLayerMask { get; set; } = Layers.StaticMask | Layers.DynamicMask;
    public int ExplosionBlockerLayerMask { get; set; } = Layers.StaticMask;
    public Template? ExplosionFxTemplate { get; set; }

    /// <summary>Metres.</summary>
    public float ExplosionRange { get; set; } = 10;

    /// <summary>At the centre.</summary>
    public float MaxDamage { get; set; } = 100;

    public DamageType DamageType { get; set; } = DamageType.Explosion;
    public float MinDamageToReplaceHumanOnRagdoll { get; set; } = 10;

    /// <summary>Throws people into ragdolls and pushes ragdolls and vehicles.</summary>
    public bool ChangeHumanOnRagdoll { get; set; }

    /// <summary>The push at the centre, an impulse.</summary>
    public float MaxForce { get; set; } = 1000;

    public ForceMultipliers ForceMultipliers { get; set; } = new();

    /// <summary>
    /// Uses the damage and range now held by the object, which the other overloads overwrite.
    /// </summary>
    public void Init(HitEntity? initiator, params SceneObject[] ignored) => Init(initiator, MaxDamage, ExplosionRange, ignored);

    public void Init(HitEntity? initiator, float maxDamage, float range, float force, params SceneObject[] ignored)
    {
        MaxForce = force;
        Init(initiator, maxDamage, range, ignored);
    }

    /// <summary>
    /// Position, masks, effect template and ragdoll settings must be in place before this call,
    /// because the whole blast is over when it returns.
    /// </summary>
    public void Init(HitEntity? initiator, float maxDamage, float range, params SceneObject[] ignored)
    {
        explosionInitiator = initiator;
        currentMaxDamage = maxDamage;
        ExplosionRange = range;
        MaxDamage = maxDamage;
        ExplosionSFX.Instance?.Emit(Object.Position, ExplosionFxTemplate);
        Process(ignored);
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(Object);
    }

    private void Process(SceneObject[] ignored)
    {
        var center = Object.Position;
        Overlap.Sphere(center, ExplosionRange, reached, AffectedLayerMask);
        explodedEntities.Clear();
        // Walks a copy, because a foreach over the list itself would throw if the consequences of
        // a hit changed it.
        foreach (var collider in reached.ToArray())
        {
            if (Array.Exists(ignored, skip => collider.Object.IsUnder(skip))) continue;

            currentTargetPos = collider.Bounds.ClosestPoint(center);
            var offset = currentTargetPos - center;
            var distance = offset.Length();
            // A target touching the centre gets a zero direction instead of a division by almost
            // nothing; it still takes full damage.
            currentDirection = distance < ShortestDirection ? Vector3.Zero : offset / distance;
            // Linear: with range 10, a point 4 metres away gets 0.6, so 60 of 100 damage and 600
            // of 1000 force. The floor of 0 keeps a point beyond the range from giving negative
            // values.
            var falloff = Math.Max(0, 1 - distance / ExplosionRange);
            currentForce = MaxForce * falloff;
            currentDamage = currentMaxDamage * falloff;

            switch (KindOf(collider))
            {
                case ExplodableTypes.PDO:
                    if (!Blocked(center)) collider.Object.Find<PseudoDynamicObject>()!.ReplaceOnDynamic(currentDirection * currentForce * ForceMultipliers.PDO);
                    break;
                case ExplodableTypes.BodyPartDMGReceiver:
                    if (collider.Object.Find<BodyPartDamageReciever>()!.RerouteEntity is { } rerouted) Strike(rerouted, center);
                    break;
                case ExplodableTypes.HitEntity:
                    Strike(collider.Object.Find<HitEntity>()!, center);
                    break;
                case ExplodableTypes.Ragdoll:
                    Push(collider.Object.Find<Body>(), currentDirection * currentForce * ForceMultipliers.ragdoll, Vector3.Zero, center);
                    break;
            }
        }

        explodedEntities.Clear();
    }

    /// <summary>
    /// The first match wins, so the order matters: an object with both a PseudoDynamicObject and a
    /// HitEntity is only replaced, not struck.
    /// </summary>
    private static ExplodableTypes KindOf(Collider collider)
    {
        var owner = collider.Object;
        if (owner.Has<PseudoDynamicObject>()) return ExplodableTypes.PDO;
        if (owner.Has<BodyPartDamageReciever>()) return ExplodableTypes.BodyPartDMGReceiver;
        if (owner.Has<HitEntity>()) return ExplodableTypes.HitEntity;
        return owner.Has<RagdollMark>() ? ExplodableTypes.Ragdoll : ExplodableTypes.None;
    }

    private void Strike(HitEntity entity, Vector3 center)
    {
        // The line cast comes last, after the cheaper tests. A blocked collider does not mark its
        // entity as hit, so another collider of the same entity can still take the blow.
        if (!entity.Enabled || explodedEntities.Contains(entity) || InsideArmour(entity) || Blocked(center)) return;

        // Damage lands before the throw, so the Dead tests below see the state the hit has left.
        entity.OnHit(DamageType, explosionInitiator, currentDamage, currentTargetPos, currentDirection, 0);
        explodedEntities.Add(entity);
        if (!ChangeHumanOnRagdoll) return;

        // The added Up is not scaled by the force, so a person right at the centre, whose
        // direction is zero, still gets an upward throw.
        var throwForce = currentDirection * currentForce * ForceMultipliers.human + Vector3.Up;
        switch (entity)
        {
            case Human { Dead: false, rdExpInvul: false } human:
                human.ReplaceOnRagdoll(true, throwForce, false);
                break;
            case HumanoidStatusNPC { Dead: false, Ragdollable: true } npc:
                npc.ReplaceOnRagdoll(true, throwForce);
                break;
            case RagdollStatus ragdoll:
                ragdoll.KeepDown();
                Push(ragdoll.Object.FindInParents<Body>(), currentDirection * currentForce * ForceMultipliers.ragdoll, Vector3.Zero, center);
                break;
            case RagdollDamageReciever { RdStatus: { } lying } bone:
                lying.KeepDown();
                Push(bone.BodyPartRigidbody, currentDirection * currentForce * ForceMultipliers.ragdoll, Vector3.Zero, center);
                break;
            default:
                // People who are dead or cannot be thrown also end up here; PushVehicle ignores
                // whatever is not a VehicleStatus.
                PushVehicle(entity, center);
                break;
        }
    }

    /// <summary>
    /// Accepts a null body, so callers can pass a failed lookup straight in. A mass of exactly 4.5
    /// is pushed, anything lighter is not.
    /// </summary>
    private void Push(Body? body, Vector3 force, Vector3 torque, Vector3 center)
    {
        if (body is null || body.Mass < MinMassToBeExploded || Blocked(center)) return;
        body.Push(force, PushMode.Impulse);
        if (torque != Vector3.Zero) body.Twist(torque, PushMode.Impulse);
    }

    /// <summary>A vehicle is thrown up and spun; a tank less than a car.</summary>
    partial void PushVehicle(HitEntity entity, Vector3 center);

    /// <summary>
    /// Tests the line to the nearest point of the current collider's bounds, not to its middle, so
    /// a target partly behind cover is judged by that one point.
    /// </summary>
    private bool Blocked(Vector3 center) => Cast.Line(center, currentTargetPos, ExplosionBlockerLayerMask, triggers: false);
}
