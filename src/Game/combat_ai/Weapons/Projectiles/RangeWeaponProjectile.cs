using Game.Character;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>A launcher: it aims like a gun, but throws a pooled projectile from the muzzle instead of casting a ray.</summary>
public class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>Closer than this the rocket bursts at once where it is aimed.</summary>
    public const float MinDistanceForShoot = 1;

    private const float MissReach = 100;

    public Template? Projectile { get; set; }

    /// <summary>Metres per second at launch.</summary>
    public float ProjectileSpeedRate { get; set; } = 50;

    /// <summary>How much upward throw is added to the aim: lobbed grenades have some, rockets none.</summary>
    public float CurveRate { get; set; }

    /// <summary>The body whose velocity the projectile inherits: the carrying vehicle's.</summary>
    public Body? BaseRigidbody { get; set; }

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || Projectile is null || TargetManager.Instance is not { } targeting) return;
        var baseVelocity = BaseRigidbody?.Velocity ?? Vector3.Zero;
        var cast = targeting.ShootFromCamera(owner, GetScatterVector(), out var direction, AttackDistance, this, true);
        var view = targeting.GetCameraScreenPointToRay();
        var target = cast.TargetObject is not null ? cast.HitPosition : view.Origin + direction * MissReach;

        if (cast.RayLength < MinDistanceForShoot)
        {
            BurstAtMuzzle(cast.HitEntity, target, direction);
        }
        else
        {
            var muzzle = Muzzle ?? Object;
            var aim = target - LaunchPoint(muzzle);
            if (Vector3.Dot(aim, muzzle.Forward) < 0) aim = direction;
            Launch(baseVelocity, aim.Normalized);
        }

        OnShootAlarm(owner, null);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack() || Projectile is null) return;
        Launch(BaseRigidbody?.Velocity ?? Vector3.Zero, direction.Normalized);
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (!PrepareAttack() || Take() is not { } missile) return;
        missile.Find<HomingProjectile>()?.Init(targetPosition, WeaponOwner, -1, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        if (!PrepareAttack() || target == owner || Take() is not { } missile) return;
        missile.Find<HomingProjectile>()?.Init(target, WeaponOwner, -1, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, target);
    }

    /// <summary>Point-blank: the template's own figures, a direct hit on whoever is there, and the blast on the spot.</summary>
    private void BurstAtMuzzle(HitEntity? struck, Vector3 target, Vector3 direction)
    {
        var template = Projectile!.Prototype.Get<Projectile>();
        struck?.OnHit(template.HitDamageType, WeaponOwner, template.ProjectileDamage, target, direction, 0);
        if (template.ExplosionTemplate is null || !PoolManager.Exists) return;
        PoolManager.Instance.GetFromPool<Explosion>(template.ExplosionTemplate, target, Quaternion.Identity)
            .Init(WeaponOwner, template.ExplosionDamage, template.ExplosionRange, template.ExplosionForce);
    }

    private void Launch(Vector3 baseVelocity, Vector3 aim)
    {
        if (Take() is not { } launched) return;
        launched.Find<Body>()?.Push(baseVelocity + ProjectileSpeedRate * (aim + CurveRate * Vector3.Up), PushMode.VelocityChange);
        launched.Find<Projectile>()?.Init(WeaponOwner, -1, Damage, WeaponDamageType, DefenceIgnorence);
    }

    private SceneObject? Take()
    {
        if (Projectile is null || !PoolManager.Exists) return null;
        var muzzle = Muzzle ?? Object;
        return PoolManager.Instance.GetFromPool(Projectile, LaunchPoint(muzzle), muzzle.Rotation);
    }

    /// <summary>
    /// A person's launcher fires from the shoulder, clear of the body and of the ground, whatever pose the arm is in: a
    /// rocket that left a hanging hand would burst at its shooter's feet.
    /// </summary>
    private Vector3 LaunchPoint(SceneObject muzzle)
    {
        if (WeaponOwner is not Human { Object: var body }) return muzzle.Position;
        var local = body.ToLocalPoint(muzzle.Position);
        return body.ToWorldPoint(new Vector3(local.X, ShoulderHeight, ClearOfBody));
    }

    private const float ShoulderHeight = 1.45f;
    private const float ClearOfBody = 0.7f;
}
