using Game.Character;
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Vehicle;

/// <summary>The turret: it turns toward what lies under the crosshair, lifts the barrel within limits, and kicks back on every shell.</summary>
public sealed class TankGunController : Component
{
    private TankController? currTankController;
    private SceneObject? tower;
    private SceneObject? mainGun;
    private Body? rigidBody;
    private RangedWeapon? tankWeapon;
    private HitEntity? owner;

    public Template? Launcher { get; set; }

    /// <summary>A velocity change, in metres a second, against the turret's forward: keep it small.</summary>
    public int FirekickForce { get; set; } = 500;

    public int RotationTorque { get; set; } = 100;
    public int MainGunSlerpSpeed { get; set; } = 5;
    public float MaximumAngularVelocity { get; set; } = 1;
    public int MaximumRotaitonLimit { get; set; } = 160;

    /// <summary>Degrees the barrel may dip and rise.</summary>
    public float MinElevationLimit { get; set; } = 10;

    public float MaxElevationLimit { get; set; } = 25;
    public bool UseLimitsForRotation { get; set; } = true;

    public float inputSteer { get; private set; }

    public RangedWeapon? Weapon => tankWeapon;

    public void Init(DrivableTank tank, HitEntity? driver)
    {
        currTankController = tank.controller as TankController;
        (tower, mainGun, owner) = (tank.Tower, tank.MainGun, driver);
        tankWeapon = VehicleWeapons.Mount(Launcher, tank.MainGunOut, driver);
        rigidBody = tower?.Find<Body>();
        if (rigidBody is not null) rigidBody.MaxAngularVelocity = MaximumAngularVelocity;
        if (tankWeapon is not null) tankWeapon.PerformAttackEvent = WeaponAttackEvent;
        JointConfiguration();
    }

    /// <summary>The turret's hinge, when it rides on a body of its own.</summary>
    public Hinge? Joint { get; set; }

    public void JointConfiguration()
    {
        if (Joint is null) return;
        Joint.Limits = UseLimitsForRotation ? (-MaximumRotaitonLimit, MaximumRotaitonLimit) : null;
    }

    protected override void OnFixedStep()
    {
        if (currTankController is not { EngineEnabled: true } || tankWeapon?.Muzzle is not { } muzzle) return;
        var direction = VehicleWeapons.Aim(muzzle);
        MoveBarrel(muzzle.Position + direction * 100);
    }

    public void MoveBarrel(Vector3 target)
    {
        if (tower is null || mainGun is null) return;
        inputSteer = tower.ToLocalPoint(target).Normalized.X;
        if (rigidBody is not null) rigidBody.TwistLocal(Vector3.Up * inputSteer * RotationTorque);
        else TurnTurret(inputSteer);
        mainGun.Rotation = Quaternion.Slerp(mainGun.Rotation, Quaternion.Look(target - mainGun.Position), Time.Delta * MainGunSlerpSpeed);
        var pitch = Scalar.Repeat(mainGun.LocalEulerAngles.X, 360);
        if (pitch is 0 or 180) return;
        pitch = pitch < 180 ? MathF.Min(pitch, MinElevationLimit) : MathF.Max(pitch, 360 - MaxElevationLimit);
        mainGun.LocalRotation = Quaternion.Euler(pitch, 0, 0);
    }

    /// <summary>A turret without a body of its own turns at its top rate, within its limits either side of straight ahead.</summary>
    private void TurnTurret(float steer)
    {
        var yaw = Scalar.DeltaAngle(0, tower!.LocalEulerAngles.Y) + steer * MaximumAngularVelocity * Scalar.RadToDeg * Time.Delta;
        if (UseLimitsForRotation) yaw = Math.Clamp(yaw, -MaximumRotaitonLimit, MaximumRotaitonLimit);
        tower.LocalRotation = Quaternion.Euler(0, yaw, 0);
    }

    protected override void OnFrame()
    {
        if (currTankController is not { EngineEnabled: true } || tankWeapon?.Muzzle is not { } muzzle) return;
        SetShootIndicator();
        if (Controls.GetButton("Fire")) VehicleWeapons.Fire(tankWeapon, owner, muzzle.Forward);
    }

    public void SetShootIndicator() => VehicleWeapons.ShowRecharge(TankControlPanel.Instance?.ReloadIndicator, tankWeapon);

    /// <summary>The bang and the flash at the muzzle, the turret's kick, and the next shell loading.</summary>
    public void WeaponAttackEvent(Weapon weapon)
    {
        if (weapon.SoundAttack is not null) Manager<PointSoundManager>.Current?.PlaySoundAtPoint(weapon.Object.Position, weapon.SoundAttack, 1);
        if (tankWeapon?.Muzzle is { } muzzle) WeaponManager.Instance?.StartShootSFX(muzzle, tankWeapon.ShotSfx);
        rigidBody?.Push(-(tower?.Forward ?? Vector3.Zero) * FirekickForce * 0.001f, PushMode.VelocityChange);
        tankWeapon?.RechargeCall();
    }

    public void DeInit()
    {
        if (mainGun is not null)
        {
            var angles = mainGun.EulerAngles;
            mainGun.Rotation = Quaternion.Euler(-MaxElevationLimit, angles.Y, angles.Z);
        }

        VehicleWeapons.Unmount(tankWeapon);
        (tankWeapon, currTankController, owner) = (null, null, null);
    }
}
