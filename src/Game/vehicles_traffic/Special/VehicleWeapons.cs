using Game.Character;
using Game.Weapons;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>How a vehicle's gun rig mounts its weapons and fires them where the camera looks.</summary>
internal static class VehicleWeapons
{
    private const float AimDistance = 100;

    private static readonly List<CastHit> AimHits = [];

    public static RangedWeapon? Mount(Template? template, SceneObject? mount, HitEntity? owner)
    {
        if (template is null || mount is null) return null;
        var taken = PoolManager.Instance.GetFromPool(template);
        if (taken.FindInChildren<RangedWeapon>() is not { } weapon)
        {
            PoolManager.Instance.ReturnToPool(taken);
            return null;
        }

        taken.SetParent(mount, keepWorld: false);
        taken.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        weapon.Muzzle = mount;
        weapon.Init();
        weapon.SetWeaponOwner(owner);
        return weapon;
    }

    /// <summary>The panel's ring fills as the weapon reloads, and is full when it may fire again.</summary>
    public static void ShowRecharge(Picture? indicator, RangedWeapon? weapon)
    {
        if (indicator is null || weapon is null) return;
        indicator.FillAmount = Scalar.Clamp01(weapon.GetRechargeStatus());
    }

    public static void Unmount(RangedWeapon? weapon)
    {
        if (weapon is null || !weapon.IsAlive) return;
        weapon.DeInit();
        PoolManager.Instance.ReturnToPool(PooledRoot(weapon.Object));
    }

    /// <summary>The copy that the pool handed out, which may hold the weapon below its root.</summary>
    private static SceneObject PooledRoot(SceneObject part)
    {
        for (var candidate = part; candidate is not null; candidate = candidate.Parent)
        {
            if (PoolManager.Instance.PrefabOf(candidate) is not null) return candidate;
        }

        return part;
    }

    /// <summary>
    /// The direction from the muzzle to what lies under the crosshair, or straight ahead of the camera. The vehicle and whoever
    /// sits in it are looked through: the camera behind a mech or a tank would otherwise aim every shot into its own back.
    /// </summary>
    public static Vector3 Aim(SceneObject muzzle) => (AimAt(muzzle).Point - muzzle.Position).Normalized;

    /// <summary>What lies under the crosshair, past the vehicle: the point, and whoever can be hurt there.</summary>
    public static (Vector3 Point, HitEntity? Entity) AimAt(SceneObject muzzle)
    {
        if (CameraManager.Instance?.ViewCamera is not { } camera) return (muzzle.Position + muzzle.Forward * AimDistance, null);
        var view = camera.Object;
        var own = muzzle.FindInParents<DrivableVehicle>()?.Object;
        Cast.RayAll(view.Position, view.Forward, AimHits, AimDistance, Layers.StaticMask | Layers.DynamicMask, triggers: false);
        foreach (var hit in AimHits)
        {
            if (own is not null && hit.Collider.Object.IsUnder(own)) continue;
            return (hit.Point, hit.Collider.Object.FindInParents<HitEntity>());
        }

        return (view.Position + view.Forward * AimDistance, null);
    }

    public static void Fire(RangedWeapon? weapon, HitEntity? owner, Vector3 direction)
    {
        if (weapon is null || owner is null) return;
        weapon.Attack(owner, direction);
    }

    public static void Hurt(Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction) =>
        victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);
}
