/*
 * Mounts two guns and a launcher on a mech and fires them from the player's buttons.
 * DrivableMech.Drive calls Init, which binds the weapons to mech and driver; from then on each
 * frame polls the buttons while the mech's controller is initialised, until DeInit unmounts
 * everything. The cone limits the two guns but not the launcher, and MechAnimationController asks
 * the same cone test before it plays the shooting animation.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;

namespace Game.Mech;

/// <summary>A mech's two guns on Fire and its launcher on Fire2, optionally only within a cone.</summary>
public sealed class MechGunController : Component
{
    private const float BackwardLimit = -0.2f;

    private RangedWeapon? rangedWeapon1;
    private RangedWeapon? rangedWeapon2;
    private RangedWeapon? rangeWeaponProjectile;
    private DrivableMech? currentMech;
    private HitEntity? owner;

    public bool LimitedShotDirections { get; set; }

    /// <summary>Degrees either side of the mech's back.</summary>
    public int PermittedAngleForShooting { get; set; } = 25;

    public Template? Gun { get; set; }

    public Template? Launcher { get; set; }

    public Speaker? AudioSource { get; set; }

    /// <summary>The ring of the panel, taken when the rig is mounted.</summary>
    public Picture? RechargeIndicator { get; private set; }

    /// <summary>The weapons belong to the driver given to <see cref="DrivableMech.Drive"/>.</summary>
    public void Init(DrivableMech mech, HitEntity? driver)
    {
        (currentMech, owner) = (mech, driver);
        RechargeIndicator = Manager<MechControlPanel>.Current?.ReloadIndicator;
        InitLauncher(mech, driver);
        InitRangedWeapons(mech, driver);
    }

    private void InitLauncher(DrivableMech mech, HitEntity? driver)
    {
        rangeWeaponProjectile = VehicleWeapons.Mount(Launcher, mech.LauncherPoint1, driver);
        // The launcher is heard from its own position in the world, while the guns play through
        // the rig's AudioSource.
        if (rangeWeaponProjectile is not null) rangeWeaponProjectile.PerformAttackEvent = WeaponAttackEvent;
    }

    private void InitRangedWeapons(DrivableMech mech, HitEntity? driver)
    {
        rangedWeapon1 = VehicleWeapons.Mount(Gun, mech.LasergunPoint1, driver);
        rangedWeapon2 = VehicleWeapons.Mount(Gun, mech.LasergunPoint2, driver);
        foreach (var gun in new[] { rangedWeapon1, rangedWeapon2 })
        {
            if (gun is not null) gun.InflictDamageEvent = VehicleWeapons.Hurt;
        }

        // Only the first gun gets this handler, so a volley from both is heard once.
        if (rangedWeapon1 is not null) rangedWeapon1.PerformAttackEvent = OverallWeaponAttackEvent;
    }

    public void DeInit()
    {
        // Unmounting needs the references, so they are dropped only afterwards; with currentMech
        // null, OnFrame does nothing until the next Init.
        foreach (var weapon in new[] { rangedWeapon1, rangedWeapon2, rangeWeaponProjectile }) VehicleWeapons.Unmount(weapon);
        (rangedWeapon1, rangedWeapon2, rangeWeaponProjectile, currentMech, owner, RechargeIndicator) = (null, null, null, null, null, null);
    }

    protected override void OnFrame()
    {
        if (currentMech?.controller is not { IsInitialized: true }) return;
        Shooting();
    }

    public void Shooting()
    {
        if (Controls.GetButton("Fire2")) ShootFromRangeWeaponProjectile();
        if (Controls.GetButton("Fire")) ShootFromRangedWeapons();
        // Drawn after the shots, so that the ring can show a launch made in this same frame.
        UpdateRechargeIndicator();
    }

    public void UpdateRechargeIndicator() => VehicleWeapons.ShowRecharge(RechargeIndicator, rangeWeaponProjectile);

    public void ShootFromRangedWeapons()
    {
        foreach (var gun in new[] { rangedWeapon1, rangedWeapon2 })
        {
            if (gun?.Muzzle is not { } muzzle) continue;
            var direction = VehicleWeapons.Aim(muzzle);
            // Each gun aims from its own muzzle and is tested alone, so near the edge of the cone
            // one may fire while the other holds.
            if (DirectionPermittedForShooting(direction)) VehicleWeapons.Fire(gun, owner, direction);
        }
    }

    /// <summary>A pod of homing missiles sends them after whoever is under the crosshair, or to the spot; a plain launcher fires where it aims.</summary>
    public void ShootFromRangeWeaponProjectile()
    {
        if (rangeWeaponProjectile?.Muzzle is not { } muzzle) return;
        // The projectile's prototype decides before anything is launched: a launcher of another
        // type, one with no projectile set, or one whose prototype has no HomingProjectile fires
        // straight.
        if (rangeWeaponProjectile is not RangeWeaponProjectile { Projectile.Prototype: var missile } pod || missile.Find<HomingProjectile>() is null)
        {
            VehicleWeapons.Fire(rangeWeaponProjectile, owner, VehicleWeapons.Aim(muzzle));
            return;
        }

        var (point, target) = VehicleWeapons.AimAt(muzzle);
        HomingMissileLaunch(pod, target, point);
    }

    public void HomingMissileLaunch(RangeWeaponProjectile pod, HitEntity? target, Vector3 targetPosition)
    {
        if (owner is null) return;
        // A driver who is under their own crosshair is not chased; the missile goes to the spot
        // instead.
        if (target is not null && target != owner) pod.HomingAttack(owner, target);
        else pod.HomingAttack(owner, targetPosition);
    }

    /// <summary>Mechs face their local back: the cone lies round it.</summary>
    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections || currentMech is null) return true;
        var d = direction.Normalized;
        var forward = currentMech.Object.Forward;
        // The arcsine below cannot tell front from back, since straight ahead also gives 0
        // degrees, so directions not clearly behind are refused first.
        if (Vector3.Dot(forward, d) > BackwardLimit) return false;
        // The sine of the angle off the mech's axis, seen from above. With forward (0, 0, 1), a
        // shot 20 degrees off the back has X 0.34 and passes the default 25; at 30 degrees X is
        // 0.5 and it is refused. The clamp keeps rounding from pushing the arcsine out of its
        // domain, which would give NaN.
        var side = MathF.Asin(Math.Clamp(d.Z * forward.X - d.X * forward.Z, -1, 1)) * Scalar.RadToDeg;
        return MathF.Abs(side) <= PermittedAngleForShooting;
    }

    public void WeaponAttackEvent(Weapon weapon)
    {
        if (weapon.SoundAttack is not null) Manager<PointSoundManager>.Current?.PlaySoundAtPoint(weapon.Object.Position, weapon.SoundAttack, 1);
    }

    public void OverallWeaponAttackEvent(Weapon weapon)
    {
        if (AudioSource is not null && weapon.SoundAttack is not null) AudioSource.PlayOnce(weapon.SoundAttack);
    }
}
