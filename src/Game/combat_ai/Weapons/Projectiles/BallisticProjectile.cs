/*
 * Carries a launched round from arming to its burst and back to the pool. Init works out the blast
 * for this flight and arms it; the first contact that is not the shooter deals the direct hit,
 * then onHit spawns the explosion and calls DeInit. Instances are reused, so DeInit must clear the
 * motion and the owner before the next launch. Subclasses may replace onHit but keep the contact
 * handling.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>A rocket or grenade that flies under physics and bursts on the first thing it touches.</summary>
public class BallisticProjectile : Projectile
{
    protected Body? rigidBody;
    protected HitEntity? currentOwner;
    protected float finalExplosionDamage;
    protected float finalExplosionForce;

    /// <summary>Smoke that lingers behind after the projectile is gone.</summary>
    public Template? DetachedTrail { get; set; }

    /// <summary>Seconds the detached smoke stays.</summary>
    public float DetachedTrailLifeTime { get; set; } = 3;

    public float FinalExplosionDamage => finalExplosionDamage;

    public override void Init(HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        currentOwner = owner;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
        // Passing -1 keeps the figure the component already holds; any other value overwrites it
        // and remains for later flights.
        if (explosionMaxDamage != -1) ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != -1) ProjectileDamage = projectileDamage;

        // The player's multipliers go into separate fields so they cannot compound on a reused
        // round: 100 at 1.5 gives 150 on every launch, not 225 on the second.
        finalExplosionDamage = ExplosionDamage;
        finalExplosionForce = ExplosionForce;
        if (owner is Player player)
        {
            finalExplosionDamage *= StatsManager.GetPlayerStat(StatsList.ExplosionDamageMult);
            finalExplosionForce *= StatsManager.GetPlayerStat(StatsList.ExplosionForceMult);
        }

        // RangeWeaponProjectile pushes the body before calling Init, so resetting the velocity
        // here would cancel the launch.
        rigidBody ??= Object.Find<Body>();
        Arm();
        if (DetachedTrail is not null) AttachSmoke(DetachedTrail);
    }

    public override void DeInit()
    {
        Disarm();
        if (rigidBody is not null)
        {
            // The next launch adds to the body's velocity, so leftover motion would bend it.
            rigidBody.Velocity = Vector3.Zero;
            rigidBody.AngularVelocity = Vector3.Zero;
        }

        currentOwner = null;
        ReturnHome();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        // Leaving the barrel it may graze whoever fired it; that is no hit.
        if (!isArmed || currentOwner is not null && contact.Other.Object.IsUnder(currentOwner.Object.Root)) return;
        if (contact.Other.Object.Find<HitEntity>() is { } victim)
        {
            victim.OnHit(HitDamageType, currentOwner, ProjectileDamage, contact.Point, contact.Normal, DefenceIgnorance);
        }

        onHit(contact);
    }

    /// <summary>
    /// The blast needs the owner and the present position, so it is spawned before DeInit clears
    /// the one and gives up the other.
    /// </summary>
    protected override void onHit(in Contact contact)
    {
        SpawnExplosion()?.Init(currentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce);
        DeInit();
    }

    /// <summary>The smoke rides along, then is left behind to thin out when the projectile goes home.</summary>
    private void AttachSmoke(Template smokeTemplate)
    {
        var pools = PoolManager.Instance;
        var smoke = pools.GetFromPool(smokeTemplate);
        smoke.SetParent(Object, keepWorld: false);
        smoke.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        smoke.Find<Emitter>()?.Play();
        // Runs just before the projectile returns to its pool: the smoke is unparented first so
        // that it stays in the world, and its leftover particles are cleared only when its own
        // delay ends.
        pools.AddBeforeReturnEvent(Object, _ =>
        {
            smoke.SetParent(null);
            smoke.Find<Emitter>()?.Stop();
            pools.AddBeforeReturnEvent(smoke, left => left.Find<Emitter>()?.Clear());
            pools.ReturnToPoolWithDelay(smoke, DetachedTrailLifeTime);
        });
    }
}
