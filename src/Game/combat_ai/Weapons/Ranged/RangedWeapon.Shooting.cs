using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;

namespace Game.Weapons;

// The shots themselves: each pellet is a ray through the targeting service, and only an enemy struck raises the damage event.
public partial class RangedWeapon
{
    /// <summary>Spends a round and says so, when the gun may shoot now. Every way of attacking starts here.</summary>
    public bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot) return false;
        lastAttackTime = Time.Now;
        ChangeAmmo(-1);
        RaisePerformAttack();
        return true;
    }

    /// <summary>The player's gun: through the crosshair.</summary>
    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } targeting) return;
        for (var pellet = 0; pellet < PelletCount; pellet++)
        {
            var cast = targeting.ShootFromCamera(owner, GetScatterVector(), out var direction, AttackDistance, this, true);
            AfterShot(owner, cast, direction);
        }
    }

    /// <summary>NPCs and scripted shots: along a world direction.</summary>
    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } targeting) return;
        for (var pellet = 0; pellet < PelletCount; pellet++)
        {
            var ray = (direction + GetScatterVector()).Normalized;
            var cast = Muzzle is not null
                ? targeting.ShootFromAt(owner, Muzzle.Position, ray, AttackDistance)
                : targeting.ShootAt(owner, ray, AttackDistance);
            AfterShot(owner, cast, ray);
        }
    }

    public override void Attack(HitEntity owner, HitEntity victim)
    {
        if (victim is null) return;
        var aim = victim.Object.Position + victim.NPCShootVectorOffset;
        var from = Muzzle?.Position ?? owner.Object.Position;
        Attack(owner, Muzzle is not null ? (aim - from).Normalized : aim - from);
    }

    public void MakeShootTrace(Vector3 direction, float length)
    {
        if (Tracer is null || Muzzle is null) return;
        WeaponManager.Instance?.StartTraceSfx(Muzzle, Tracer, direction, length);
    }

    /// <summary>The player's shots make noise: NPCs in range notice, and cowards run.</summary>
    public void OnShootAlarm(HitEntity? owner, HitEntity? victim)
    {
        if (player is null || ShootAlarmRange <= 0 || owner is null || WeaponOwner is null) return;
        EntityManager.Instance.OverallAlarm(WeaponOwner, victim, Muzzle?.Position ?? Object.Position, ShootAlarmRange);
    }

    /// <summary>Clusters toward the centre: the radius grows with the square of a uniform draw.</summary>
    public Vector3 GetScatterVector()
    {
        if (ScatterAngle == 0) return Vector3.Zero;
        var radius = Rng.Value * Rng.Value * maxScatterRadius;
        if (player is not null) radius *= StatsManager.GetPlayerStat(StatsList.ScatterBullets);
        var angle = Rng.Range(0f, 360f) * Scalar.DegToRad;
        var frame = Muzzle ?? WeaponOwner?.Object ?? Object;
        return frame.Up * MathF.Sin(angle) * radius + frame.Right * MathF.Cos(angle) * radius;
    }

    /// <summary>
    /// The streak flies from the muzzle to where the round struck. The player's rounds set out from the body's line, below the
    /// gun, so their own direction from the muzzle would pass over a man at arm's length.
    /// </summary>
    private void TraceToHit(Vector3 direction, CastResult cast)
    {
        var toHit = Muzzle is null ? Vector3.Zero : cast.HitPosition - Muzzle.Position;
        if (Vector3.Dot(toHit, direction) > 0) MakeShootTrace(toHit.Normalized, toHit.Length());
        else MakeShootTrace(direction, cast.RayLength);
    }

    private int PelletCount => RangedWeaponType == RangedWeaponType.Shotgun ? Math.Max(0, ShotgunBulletsCount) : 1;

    private void AfterShot(HitEntity owner, CastResult cast, Vector3 direction)
    {
        if (cast.TargetType == TargetType.Enemy && cast.HitEntity is { } victim)
        {
            RaiseInflictDamage(owner, victim, cast.HitPosition, cast.HitVector, DefenceIgnorence);
            PlayHitSound(cast.HitPosition);
        }

        TraceToHit(direction, cast);
        LastHitDirectionVector = direction;
        LastHitPosition = cast.HitPosition;
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, cast.HitEntity);
    }
}
