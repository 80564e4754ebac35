using Game.Character;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>
/// Something fired that flies: it hurts what it touches, then spawns its explosion and goes back to its pool. One that is
/// still out after half a minute (a missile into the sky) returns without a blast, so the pool never runs dry.
/// </summary>
public abstract class Projectile : Component
{
    /// <summary>Seconds a projectile may stay out.</summary>
    public const float MaxFlightTime = 30;

    protected float launchTime;
    protected bool isArmed;

    public Template? ExplosionTemplate { get; set; }
    public SceneObject? Trail { get; set; }

    /// <summary>Metres.</summary>
    public float ExplosionRange { get; set; } = 5;

    public float ExplosionDamage { get; set; } = 100;
    public float ExplosionForce { get; set; } = 1000;
    public float ProjectileDamage { get; set; } = 50;
    public DamageType HitDamageType { get; set; } = DamageType.Explosion;
    public float DefenceIgnorance { get; set; }

    public bool IsArmed => isArmed;

    public void Init(HitEntity? owner) => Init(owner, 0, -1, DamageType.Explosion, 0);

    public abstract void Init(HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction);

    public abstract void DeInit();

    protected abstract void onHit(in Contact contact);

    protected void Arm()
    {
        isArmed = true;
        launchTime = Time.Now;
        if (Trail is not null) Trail.Active = true;
    }

    protected void Disarm()
    {
        isArmed = false;
        if (Trail is not null) Trail.Active = false;
    }

    protected Explosion? SpawnExplosion()
    {
        if (ExplosionTemplate is null || !PoolManager.Exists) return null;
        return PoolManager.Instance.GetFromPool<Explosion>(ExplosionTemplate, Object.Position, Quaternion.Identity);
    }

    protected void ReturnHome()
    {
        if (PoolManager.Exists && PoolManager.Instance.IsInUse(Object)) PoolManager.Instance.ReturnToPool(Object);
    }

    protected override void OnFixedStep()
    {
        if (isArmed && Time.Now - launchTime > MaxFlightTime) DeInit();
    }
}
