/*
 * Covers what sets a tank apart from other vehicles: a gun rig mounted when a player drives and
 * returned on leaving or teardown, no enter or exit animations, and heavy damage to characters it
 * touches. Drive and ReleaseGuns share the gunControll field, which decides whether a rig still
 * has to be mounted.
 */
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The tank: wheels hidden under two tracks, a turret on a hinge, and it flattens whoever it touches.</summary>
public sealed class DrivableTank : DrivableVehicle
{
    private const float CrushDamage = 100;

    /// <summary>
    /// Null while no guns are mounted.
    /// </summary>
    private TankGunController? gunControll;

    public Template<TankGunController>? GunController { get; set; }

    public SceneObject[] WheelTransformLeft { get; set; } = [];
    public SceneObject[] WheelTransformsRight { get; set; } = [];
    public RayWheel[] WheelCollidersLeft { get; set; } = [];
    public RayWheel[] WheelCollidersRight { get; set; } = [];
    public SceneObject[] UselessGearTransformsLeft { get; set; } = [];
    public SceneObject[] UselessGearTransformsRight { get; set; } = [];
    public SceneObject[] TrackBoneTransformsLeft { get; set; } = [];
    public SceneObject[] TrackBoneTransformsRight { get; set; } = [];
    public MeshView? TrackObjectLeft { get; set; }
    public MeshView? TrackObjectRight { get; set; }
    public SceneObject? ExhaustGasPoint { get; set; }

    /// <summary>The turret, on its own body and a hinge.</summary>
    public SceneObject? Tower { get; set; }

    public SceneObject? MainGun { get; set; }

    public SceneObject? MainGunOut { get; set; }

    public TankGunController? Guns => gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override bool IsControlsPlayerAnimations() => false;

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        // No template means no guns, and a rig that is still mounted is kept rather than doubled.
        if (GunController is null || gunControll is not null) return;
        var rig = MountRig(GunController, r => r.DeInit());
        rig.Init(this, driver);
        gunControll = rig;
    }

    public override void GetOut()
    {
        base.GetOut();
        ReleaseGuns();
    }

    public override void DeInit()
    {
        base.DeInit();
        // Done here as well as in GetOut, so teardown does not rely on the driver having left
        // first.
        ReleaseGuns();
        HoldWheels(TankController.DefaultBrakeTorque);
    }

    public override void OnCollisionSpecific(in Contact collision)
    {
        // The character is looked for on the touched object and below it. A contact without points
        // is ignored, since the hit needs a place and a normal.
        if (collision.OtherObject.FindInChildren<BaseStatusNPC>() is not { } victim || collision.Points.Length == 0) return;
        // The damage is the same at any speed, even for a slow touch, and the hit is credited to
        // whoever is driving.
        victim.OnHit(DamageType.Collision, CurrentDriver, CrushDamage, collision.Point, collision.Normal, 0);
    }

    private void ReleaseGuns()
    {
        ReturnRig(ref gunControll);
    }
}
