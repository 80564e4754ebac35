/*
 * Locks a mech's body against rotation about X and Z and mounts its gun rig for as long as someone
 * drives it. Drive starts both after the base class has taken the driver, and GetOut lifts the
 * lock and hands the rig back. MechAnimationController reads the rig through GunController, which
 * is null until a rig is mounted.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Mech;

/// <summary>A walking mech: it cannot tip while driven, and carries a rig of two guns and a launcher.</summary>
public sealed class DrivableMech : DrivableVehicle
{
    private MechGunController? gunControll;

    public Template<MechGunController>? GunControllerPrefab { get; set; }

    public MechAnimationController? AnimationController { get; set; }

    /// <summary>The part of a spider mech that turns toward the view.</summary>
    public SceneObject? rotatedPart { get; set; }

    public SceneObject? LasergunPoint1 { get; set; }

    public SceneObject? LasergunPoint2 { get; set; }

    public SceneObject? LauncherPoint1 { get; set; }

    public MechGunController? GunController => gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override void Init()
    {
        base.Init();
        MainRigidbody.ResetInertia();
        AnimationController ??= Object.Find<MechAnimationController>();
    }

    public override void DeInit()
    {
        base.DeInit();
        MainRigidbody.ResetInertia();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        FreezeRotation(true);
        // A rig still held is kept as it is: a second Drive without GetOut neither mounts another
        // nor binds the guns to the new driver.
        if (GunControllerPrefab is null || gunControll is not null) return;
        var rig = MountRig(GunControllerPrefab, r => r.DeInit());
        rig.Init(this, driver);
        gunControll = rig;
    }

    public override void GetOut()
    {
        base.GetOut();
        FreezeRotation(false);
        // Passed by ref so that the field itself can be cleared, as Drive mounts a rig only while
        // it is null.
        ReturnRig(ref gunControll);
    }

    public void FreezeRotation(bool freeze) => MainRigidbody.LockedRotation = freeze ? Axes.X | Axes.Z : Axes.None;
}
