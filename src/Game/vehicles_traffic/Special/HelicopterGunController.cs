/*
 * Mounts a machine gun and a rocket launcher when a pilot takes the helicopter, fires them from
 * the fixed step while it is off the ground, and gives them back on leaving. Init must come before
 * shooting, because the step does nothing without a helicopter, and DeInit clears that reference
 * again. Buttons read in Shooting lead to ShootFromWeapon, which bends the camera's aim into the
 * forward half. Callbacks handed to the weapons in Init play the shot and step to the next rocket
 * mount.
 */
using Game.Character;
using Game.Weapons;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The helicopter's guns: a machine gun on Fire and rockets from each mount in turn on Fire2, aimed where the camera looks.</summary>
public sealed class HelicopterGunController : Component
{
    private SceneObject[] launcherPoints = [];
    /// <summary>
    /// Stays a valid index while there are mounts: Init starts it at 0 and LauncherAttackEvent
    /// wraps it.
    /// </summary>
    private int currentLauncherPointIndex;
    private RangedWeapon? minigunInstance;
    private RangedWeapon? launcherInstance;
    private DrivableHelicopter? currentHelicopter;
    private HitEntity? owner;

    public Template? Minigun { get; set; }

    public Template? Launcher { get; set; }

    public Speaker? AudioSource { get; set; }

    /// <summary>The weapons are the pilot's: the one given to <see cref="DrivableHelicopter.Drive"/>.</summary>
    public void Init(DrivableHelicopter helicopter, HitEntity? pilot)
    {
        (currentHelicopter, owner, launcherPoints, currentLauncherPointIndex) = (helicopter, pilot, helicopter.RocketsPoints, 0);
        minigunInstance = VehicleWeapons.Mount(Minigun, helicopter.MinigunPoint, pilot);
        if (minigunInstance is not null)
        {
            minigunInstance.InflictDamageEvent = VehicleWeapons.Hurt;
            minigunInstance.PerformAttackEvent = OverallWeaponAttackEvent;
        }

        // One launcher serves all the mounts, starting at the first. Without mounts Mount gets
        // null and returns null, so Fire2 does nothing.
        launcherInstance = VehicleWeapons.Mount(Launcher, launcherPoints.FirstOrDefault(), pilot);
        if (launcherInstance is not null) launcherInstance.PerformAttackEvent = weapon =>
        {
            // The mount advances here and not where the button is read, so merely holding Fire2
            // doesn't step through the mounts.
            LauncherAttackEvent();
            OverallWeaponAttackEvent(weapon);
        };
    }

    public void DeInit()
    {
        VehicleWeapons.Unmount(minigunInstance);
        VehicleWeapons.Unmount(launcherInstance);
        (minigunInstance, launcherInstance, currentHelicopter, owner) = (null, null, null, null);
    }

    protected override void OnFixedStep()
    {
        if (currentHelicopter?.controller is not HelicopterController { IsInitialized: true, IsGrounded: false }) return;
        SetShootIndicator();
        Shooting();
    }

    public void SetShootIndicator() => VehicleWeapons.ShowRecharge(Manager<HelicopterControlPanel>.Current?.ReloadIndicator, launcherInstance);

    public void Shooting()
    {
        if (Controls.GetButton("Fire") && minigunInstance?.Muzzle is { } gunMuzzle) ShootFromWeapon(minigunInstance, gunMuzzle);
        if (!Controls.GetButton("Fire2") || launcherInstance is null || launcherPoints.Length == 0) return;
        // The muzzle moves before aiming, since the direction is measured from it.
        launcherInstance.Muzzle = launcherPoints[currentLauncherPointIndex];
        ShootFromWeapon(launcherInstance, launcherInstance.Muzzle);
    }

    /// <summary>Never backwards: the shot's forward part in the helicopter's frame is always ahead.</summary>
    private void ShootFromWeapon(RangedWeapon weapon, SceneObject muzzle)
    {
        if (currentHelicopter is null) return;
        var local = currentHelicopter.Object.ToLocalDirection(VehicleWeapons.Aim(muzzle));
        // Only the sign of Z can change: a local aim of (0.6, 0, -0.8) becomes (0.6, 0, 0.8), with
        // the same sideways part and length.
        var direction = currentHelicopter.Object.ToWorldDirection(local.WithZ(MathF.Abs(local.Z)));
        VehicleWeapons.Fire(weapon, currentHelicopter.CurrentDriver ?? owner, direction);
    }

    public void LauncherAttackEvent()
    {
        // Two mounts give 0, 1, 0, 1; the length check keeps the remainder from dividing by zero.
        if (launcherPoints.Length > 0) currentLauncherPointIndex = (currentLauncherPointIndex + 1) % launcherPoints.Length;
    }

    public void OverallWeaponAttackEvent(Weapon weapon)
    {
        if (AudioSource is not null && weapon.SoundAttack is not null) AudioSource.PlayOnce(weapon.SoundAttack);
    }
}
