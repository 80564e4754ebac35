/*
 * Gives a motorcycle its body behaviour under either a player or a dummy driver. The roll lock
 * ties the methods together: Drive sets it through ConstraintsSetup, and the paths that knock the
 * dummy off release it and reset the inertia, so the riderless bike can topple. SetDummyDriver
 * listens to the rider's damage event and stops listening when that driver goes back to the pool.
 * OnCollision serves both riders, handing the contact speed to the player's controller first and
 * then testing it for the dummy.
 */
using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>A motorcycle: traffic rides it too, and its NPC rider falls off when hit or when it bumps into something.</summary>
public sealed class DrivableMotorcycle : DrivableVehicle
{
    /// <summary>Metres a second of contact that throw an NPC rider off.</summary>
    public const float SpeedForDrop = 5;

    /// <summary>
    /// Turns damage into the length of the throw: 100 damage gives 0.3.
    /// </summary>
    public const float DamageForDropMultipler = 0.003f;

    private const float StopBrake = 400;
    /// <summary>
    /// Share of the remaining roll closed per second, before the cap at 1.
    /// </summary>
    private const float RollRate = 15;
    private const float RollPerSteer = 0.5f;

    public BikeTrigger? BikeTrigger { get; set; }

    public Animator? animator => Object.Find<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override bool IsControlsPlayerAnimations() => false;

    public override bool HasExitAnimation() => true;

    public override bool HasEnterAnimation() => true;

    /// <summary>
    /// Deliberately does nothing: the bike is held up by the roll lock and SteerStabilization.
    /// </summary>
    public override void ApplyStabilization(float force) { }

    /// <summary>
    /// One touching wheel is enough, so a wheelie still counts as on the ground.
    /// </summary>
    public override void CheckLocationOnGround() => OnGround = AllWheels.Any(wheel => wheel.IsGrounded);

    public override void Init()
    {
        if (GetVehicleStatus() is { } status) status.Initialization(true);
        ChangeBodyColor(BodyRenderers);
        // Runs as the bike goes back to the pool, so it is not handed out again with its roll
        // still locked.
        PoolManager.Instance.AddBeforeReturnEvent(Object, _ =>
        {
            MainRigidbody.ResetInertia();
            ConstraintsSetup(false);
        });
        // The lock is lifted only while the centre of mass is set, then put back as it was found.
        var locked = MainRigidbody.LockedRotation;
        MainRigidbody.LockedRotation = Axes.None;
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        MainRigidbody.LockedRotation = locked;
    }

    public override void ConstraintsSetup(bool isin) => MainRigidbody.LockedRotation = isin ? Axes.Z : Axes.None;

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ConstraintsSetup(true);
        BikeTrigger?.Init(controller);
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Enabled = false;
    }

    /// <summary>
    /// Entry is refused only when both water flags hold; a bike in shallow water can still be
    /// mounted.
    /// </summary>
    public override bool IsAbleToEnter() => !(DeepInWater && IsInWater);

    public override void StopVehicle()
    {
        HoldWheels(StopBrake);
        // Clearing the velocity stops the bike at once, where the held wheels alone would let it
        // slide on.
        MainRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>Traffic keeps the bike upright by rolling it against its steering.</summary>
    public override void SteerStabilization(float steer)
    {
        var angles = Object.EulerAngles;
        // A steer of 30 aims at a roll of -15. A 0.02 second frame covers 0.3 of the way, and the
        // cap at 1 keeps a long frame from overshooting.
        var roll = Scalar.LerpAngle(angles.Z, -steer * RollPerSteer, MathF.Min(1, RollRate * Time.Delta));
        Object.Rotation = Quaternion.Euler(angles.X, angles.Y, roll);
    }

    /// <summary>
    /// Index 0 is the left side and 1 the right, so both points must exist.
    /// </summary>
    public override Vector3 GetExitPosition(bool toLeft) => VehiclePoints.EnterFromPositions[toLeft ? 0 : 1].Position;

    public override bool IsDoorBlockedOffset(int blockedLayerMask, SceneObject driver, out Vector3 offset, bool horizontalCheckOnly)
    {
        offset = Vector3.Zero;
        var root = Object;
        // The side rays start half the vehicle's height above its position, or 1 up when no
        // specific settings exist.
        var roof = root.Position + root.Up * (VehicleSpecificPrefab?.Settings.MaxHeight ?? 2) * 0.5f;
        var left = Cast.Ray(roof, -root.Right, ExitLeftMinDistance, blockedLayerMask, triggers: false);
        var right = Cast.Ray(roof, root.Right, ExitRightMinDistance, blockedLayerMask, triggers: false);
        var points = VehiclePoints.EnterFromPositions;
        if (left && points.Count > 0) offset = points[0].Position - driver.Position;
        if (right && points.Count > 1) offset = points[1].Position - driver.Position;
        // The way out counts as blocked only with an obstacle on both sides; the offset then
        // points straight up instead of to a side.
        if (!left || !right) return false;
        offset = Vector3.Up * ExitUpMinDistance;
        return true;
    }

    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        if (driver?.DriverStatus is not { } status) return;
        status.DamageEvent.Add(this, OnDriverStatusDamageEvent);
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ =>
        {
            status.DamageEvent.Remove(OnDriverStatusDamageEvent);
            // With a controller in place someone is riding the bike, so its roll lock and inertia
            // must be left alone.
            if (controller is not null) return;
            ConstraintsSetup(false);
            MainRigidbody.ResetInertia();
        });
    }

    /// <summary>A shot rider flies off, away from whoever shot.</summary>
    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (DummyDriver is not { } dummy || owner is null) return;
        // Points from the rider to the shooter; the negative factor below turns the throw the
        // other way.
        var away = owner.Object.Position - dummy.Object.Position;
        var direction = away.Normalized;
        dummy.DropRagdoll(owner, direction * damage * -DamageForDropMultipler, !dummy.DriverDead, false, 0);
        ConstraintsSetup(false);
        MainRigidbody.ResetInertia();
    }

    public override void OnCollision(in Contact collision)
    {
        base.OnCollision(collision);
        if (collision.Points.Length == 0) return;
        // Only speed along the contact normal counts, so a long scrape at high speed may measure
        // very little.
        var speed = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (controller is MotorcycleController rider) rider.DropFromSpeed(speed);
        // Exactly 5 does not throw the rider; it takes more.
        if (speed <= SpeedForDrop || DummyDriver is not { } dummy) return;

        // Null when the other side has no vehicle status, such as a wall.
        var disturber = VehicleStatus.Of(collision.Other)?.GetVehicleDriver();
        dummy.DropRagdoll(disturber, collision.Normal, !dummy.DriverDead, false, 0);
        ConstraintsSetup(false);
        MainRigidbody.ResetInertia();
    }
}
