/*
 * Moves a missile along straight legs by measuring the distance covered since each leg began. An
 * Init overload picks the mode: simple flight, a fixed point, or a live target; Prepare first
 * wipes the state of the previous flight. OnFixedStep then drives the legs through Advance until a
 * contact bursts the missile or the base class's time limit calls DeInit. startPosition and
 * homingStep belong together and must be reset together when a leg changes.
 */
using Game.Character;
using Game.Enemy;

namespace Game.Weapons;

/// <summary>
/// A missile on a scripted path: first to a waypoint off the launcher, then at its target, re-aimed every step at a moving
/// one. Its collider stays off for the first leg so that it cannot hit its own launcher.
/// </summary>
public class HomingProjectile : Projectile
{
    private const float WaypointReached = 0.1f;
    private const float PointReached = 0.01f;
    /// <summary>
    /// Metres from the launch point at which simple flight switches the collider on.
    /// </summary>
    private const float SimpleArmDistance = 1.2f;

    /// <summary>
    /// Metres covered on the current leg.
    /// </summary>
    private float homingStep;
    private Body? rigidbody;
    private HitEntity? currentOwner;
    private Vector3 currentTargetPos;
    private Vector3 endPosition;
    private Vector3 startPosition;
    /// <summary>
    /// Last known aim point, kept for when the target is gone.
    /// </summary>
    private Vector3 lastAim;
    private HitEntity? currentTarget;
    private bool homingToFirstPos;
    private bool homingToTarget;
    private bool haveTarget;
    private bool havePosition;
    private bool isSimple;
    private SphereCollider? sphereCollider;

    /// <summary>The first waypoint, in the launcher's axes.</summary>
    public Vector3 FirstPoint { get; set; } = new(0, 2, 4);

    /// <summary>Metres per second along the path.</summary>
    public float Speed { get; set; } = 10;

    public bool IsHomingToTarget => homingToTarget;

    /// <summary>
    /// Simple flight: OnFixedStep only watches the distance and never steers, so the missile moves
    /// by whatever velocity its body has.
    /// </summary>
    public override void Init(HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        Prepare(owner, damageType, damageReduction);
        ProjectileDamage = projectileDamage;
        havePosition = homingToFirstPos = isSimple = true;
        currentTargetPos = Object.Position + Object.ToWorldDirection(FirstPoint);
    }

    public void Init(Vector3 position, HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        Prepare(owner, damageType, damageReduction);
        if (explosionMaxDamage != -1) ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != -1) ProjectileDamage = projectileDamage;
        endPosition = lastAim = position;
        havePosition = homingToFirstPos = true;
        // With the default FirstPoint of (0, 2, 4) the waypoint lies 2 m above and 4 m ahead of
        // the launch pose.
        currentTargetPos = Object.Position + Object.Right * FirstPoint.X + Object.Up * FirstPoint.Y + Object.Forward * FirstPoint.Z;
    }

    public void Init(HitEntity target, HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        // A struck body part may stand for another entity, so the missile follows that one
        // instead.
        if (target is BodyPartDamageReciever { RerouteEntity: { } rerouted }) target = rerouted;
        Init(target.Object.Position, owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        // Set after the positional Init, because Prepare inside it clears both the target and
        // haveTarget.
        currentTarget = target;
        haveTarget = true;
    }

    public override void DeInit()
    {
        Disarm();
        if (rigidbody is not null)
        {
            rigidbody.Velocity = Vector3.Zero;
            rigidbody.AngularVelocity = Vector3.Zero;
        }

        if (sphereCollider is not null) sphereCollider.Enabled = false;
        currentOwner = null;
        currentTarget = null;
        homingToFirstPos = homingToTarget = haveTarget = havePosition = isSimple = false;
        ReturnHome();
    }

    protected override void onHit(in Contact contact)
    {
        SpawnExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange);
        DeInit();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        // DeInit disarms, so a further contact from the same burst does nothing.
        if (!isArmed) return;
        contact.Other.Object.Find<HitEntity>()?.OnHit(DamageType.Explosion, currentOwner, ProjectileDamage, contact.Point, contact.Normal, 0);
        onHit(contact);
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // Checked after the base step, which may just have called DeInit on a missile that was out
        // too long.
        if (!isArmed) return;

        if (isSimple)
        {
            if (sphereCollider is not null && Vector3.Distance(Object.Position, startPosition) >= SimpleArmDistance) sphereCollider.Enabled = true;
            return;
        }

        if (homingToFirstPos)
        {
            Advance(currentTargetPos);
            if (Vector3.Distance(Object.Position, currentTargetPos) >= WaypointReached) return;
            homingToFirstPos = false;
            homingToTarget = true;
            // The second leg is measured from here; without both resets Advance would place the
            // missile by the first leg's distance.
            startPosition = Object.Position;
            homingStep = 0;
            if (sphereCollider is not null) sphereCollider.Enabled = true;
            return;
        }

        if (!homingToTarget) return;
        if (haveTarget)
        {
            // A target that went back to its pool leaves the missile on its last aim, never at the world's origin.
            if (currentTarget is { IsAlive: true, Object.IsActive: true } target) lastAim = target.Object.Position + target.NPCShootVectorOffset;
            Advance(lastAim);
        }
        else if (havePosition)
        {
            Advance(endPosition);
            // Arrival only ends the steering; the missile stays armed until a contact or the time
            // limit.
            if (Vector3.Distance(Object.Position, endPosition) < PointReached) havePosition = false;
        }
    }

    /// <summary>
    /// Callers set their mode flags and target after this, since it clears them.
    /// </summary>
    private void Prepare(HitEntity? owner, DamageType damageType, float damageReduction)
    {
        rigidbody ??= Object.Find<Body>();
        sphereCollider ??= Object.FindInChildren<SphereCollider>(includeInactive: true);
        if (sphereCollider is not null) sphereCollider.Enabled = false;
        Arm();
        startPosition = Object.Position;
        currentOwner = owner;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
        homingStep = 0;
        homingToTarget = haveTarget = havePosition = isSimple = false;
        currentTarget = null;
    }

    /// <summary>
    /// Places the missile on the line from the leg's start to the aim. At speed 10 and a step of
    /// 0.02 s it gains 0.2 m, so on a 20 m leg t is 0.01. The span is measured afresh each step,
    /// which lets the aim move.
    /// </summary>
    private void Advance(Vector3 aim)
    {
        homingStep += Time.Delta * Speed;
        var span = Vector3.Distance(startPosition, aim);
        // A leg of no length counts as finished, avoiding a division by zero.
        var t = span > 0 ? Scalar.Clamp01(homingStep / span) : 1;
        var next = Vector3.Lerp(startPosition, aim, t);
        if (rigidbody is not null) rigidbody.MoveTo(next);
        else Object.Position = next;
        // At the aim itself there is no direction left to face.
        if (aim != next) Object.Rotation = Quaternion.Look(aim - next);
    }
}
