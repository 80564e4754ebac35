using Game.Character;
using Game.Character.Modes;
using Game.Weapons;

namespace Game.Shop;

/// <summary>One weapon on the rack: what it is, its figures for the display, and its prices.</summary>
public sealed class WeaponInSale
{
    public WeaponNameList WeaponName;
    public WeaponArchetype WeaponArchetype;
    public required SceneObject WeaponObject;
    public SceneObject? BulletsObject;
    public float Damage;
    public float AttackSpeed;
    public int Price;
    public int BulletPrice;
}

/// <summary>
/// A weapon rack seen through its own camera mode: the current weapon slides forward to be looked at, and back when the
/// view closes. The rack's own buttons drive it.
/// </summary>
public sealed class AmmoShop : Component
{
    /// <summary>Closer than this, in metres, a slide is done.</summary>
    private const float Arrived = 0.1f;

    private CameraMode? oldCameraMode;
    private SceneObject? oldCameraTarget;

    public WeaponInSale[] Weapons { get; init; } = [];

    /// <summary>The local x of a weapon pushed forward.</summary>
    public int PushStrength { get; init; } = -1;

    /// <summary>Metres per frame of a slide.</summary>
    public float PushSpeed { get; init; } = 0.1f;

    public int currentWeapIndex { get; set; }

    /// <summary>The camera mode used while the rack is looked at.</summary>
    public CameraMode? cameraMode { get; init; }

    /// <summary>The weapon object last pushed forward.</summary>
    public SceneObject? lastMovableObject { get; set; }

    public void InitCamera()
    {
        if (CameraManager.Instance is not { } cameras || Weapons.Length == 0) return;

        oldCameraMode = cameras.GetCurrentCameraMode();
        oldCameraTarget = cameras.CameraTarget;
        cameras.SetMode(cameraMode);
        cameras.SetCameraTarget(Weapons[Math.Clamp(currentWeapIndex, 0, Weapons.Length - 1)].WeaponObject);
    }

    public void DeInitCamera()
    {
        if (CameraManager.Instance is not { } cameras) return;

        cameras.SetCameraTarget(oldCameraTarget);
        cameras.SetMode(oldCameraMode);
    }

    public void DeInitShop()
    {
        if (lastMovableObject is not null) Run(MoveWeapon(lastMovableObject, false));
        DeInitCamera();
    }

    /// <summary>Slides after every frame by at most <see cref="PushSpeed"/>, and stops within <see cref="Arrived"/> of the goal.</summary>
    public IEnumerator<Wait> MoveWeapon(SceneObject weapon, bool forward)
    {
        var goal = weapon.LocalPosition with { X = forward ? PushStrength : 0 };
        do
        {
            yield return Wait.EndOfFrame;
            weapon.LocalPosition = Vector3.MoveTowards(weapon.LocalPosition, goal, PushSpeed);
        }
        while (Vector3.Distance(weapon.LocalPosition, goal) >= Arrived);
    }

    public void MoveWeaponImmediatly(SceneObject weapon, bool forward)
    {
        StopRoutines();
        weapon.LocalPosition = weapon.LocalPosition with { X = forward ? PushStrength : 0 };
    }
}
