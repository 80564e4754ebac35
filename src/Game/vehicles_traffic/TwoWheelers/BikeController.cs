/*
 * Turns the player's axes into torque, steering and lean for a pedalled two-wheeler. Init prepares
 * the body and wheels and only then opens the gate that the three per-step methods check. Each
 * frame Inputs fills MotorInput, steerInput, leanInput and reversing, ProceedStamina may cancel
 * the pedalling, and Lean, Drive and Braking act on what is left. A hard contact comes in through
 * DropFromSpeed and ends in DropFrom, whose crashed flag holds pedals and steering at zero until
 * it is cleared, as Init does. DeInit gives the body its settings back and lets go of the wheels.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// The player pedalling: it costs stamina, the bike leans on Shift and Ctrl, jumps on Space, and stays upright on the ground.
/// Until the rider has climbed on, the bike takes no input.
/// </summary>
public sealed class BikeController : VehicleController
{
    public const string SteerAxis = "Horizontal";
    public const string PedalAxis = "Vertical";
    public const string LeanAxis = "Lean";
    public const string JumpButton = "Jump";
    public const float BikeMass = 500;
    public const float DropSpeed = 14.8f;
    /// <summary>
    /// Delay between marking the crash and throwing the rider off.
    /// </summary>
    public const float DropFromTimeOut = 0.05f;
    public const float StaminaPerSecond = 1;
    public const float StaminaPerJump = 3;
    public const float jumpForce = 160_000;

    /// <summary>
    /// At or below this much stamina, pedalling forward gives no drive.
    /// </summary>
    private const float TiredStamina = 10;
    private const float LeanTorque = 5000;
    /// <summary>
    /// Km/h at which backward torque is cut.
    /// </summary>
    private const float ReverseSpeed = 10;
    private const float MaxAngularSpeed = 2;

    /// <summary>The speed at which the chain's loop plays at its own pace; it ticks faster or slower with the wheels, and not at all at rest.</summary>
    private const float ChainSpeed = 20;

    private const float ChainSilentBelow = 2;
    private const float RideHeight = 2;

    public float EngineTorque { get; set; } = 1500;

    /// <summary>Degrees.</summary>
    public float SteerAngle { get; set; } = 40;

    /// <summary>Km/h.</summary>
    public float maxSpeed { get; set; } = 180;

    public float Brake { get; set; } = 2500;

    public RayWheel? FrontWheelCollider { get; private set; }

    public RayWheel? RearWheelCollider { get; private set; }

    /// <summary>
    /// Km/h along the bike's nose, negative when it rolls backwards; Drive refreshes it each frame.
    /// </summary>
    public float Speed { get; private set; }

    public float MotorInput { get; private set; }

    public bool crashed { get; set; }

    public bool reversing { get; private set; }

    public bool brakingNow { get; private set; }

    private float steerInput;
    private float leanInput;

    public float SteerInput => steerInput;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        var body = MainRigidbody!;
        // Physics may not roll the bike over; OnAfterFrame clears whatever roll is left while a
        // wheel touches the ground.
        body.LockedRotation = Axes.Z;
        body.Mass = BikeMass;
        body.MaxAngularVelocity = MaxAngularSpeed;
        (FrontWheelCollider, RearWheelCollider) = TwoWheeler.Wheels(vehicle, body.Object.FindAllInChildren<RayWheel>());

        crashed = false;
        Object.Find<BikeAnimatorController>()?.Init((vehicle as DrivableBike)?.animator);
        // Replaces the default top speed with the vehicle's own, scaled by the player's driving
        // stat.
        maxSpeed = vehicle.MaxSpeed * DrivingStat;
        // Comes last, since the frame methods start working once this is set.
        SetInitialization(true);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized) return;
        Inputs();
        // Must stand between Inputs and the steps below, which read the MotorInput it may zero.
        ProceedStamina();
        Lean();
        Drive();
        Braking();
    }

    protected override void OnFixedStep()
    {
        BaseFixedStep();
        if (!IsInitialized || crashed || DrivableVehicle is not { } bike) return;
        if (FrontWheelCollider is { IsGrounded: true } || RearWheelCollider is { IsGrounded: true }) KerbClimb.Climb(bike);
    }

    protected override void OnAfterFrame()
    {
        if (!IsInitialized || MainRigidbody is not { } body) return;
        // With both wheels off the ground the angles are left to physics.
        if (FrontWheelCollider is not { IsGrounded: true } && RearWheelCollider is not { IsGrounded: true }) return;
        var angles = body.Object.EulerAngles;
        body.Object.Rotation = Quaternion.Euler(angles.X, angles.Y, 0);
    }

    public void Inputs()
    {
        leanInput = Controls.GetAxis(LeanAxis);
        if (Controls.GetButtonDown(JumpButton)) Jump();
        if (crashed)
        {
            (MotorInput, steerInput, reversing) = (0, 0, false);
            return;
        }

        MotorInput = Controls.GetAxis(PedalAxis);
        steerInput = Controls.GetAxis(SteerAxis);
        // Pulling back counts as reversing only when the bike is nearly still or already rolling
        // back. At 5 m/s forward the local Z is 5, so this stays false and the input is left for
        // braking.
        reversing = MotorInput < 0 && MainRigidbody is { } body && body.Object.ToLocalDirection(body.Velocity).Z < 0.1f;
    }

    public void ProceedStamina()
    {
        if (player?.stats.stamina is not { } stamina) return;
        // Stamina runs its own update only while the rider is not pedalling forward; pedalling
        // drains it instead.
        if (MotorInput <= 0) stamina.DoFixedUpdate();
        else stamina.Change(-StaminaPerSecond * Time.Delta);
        // Checked after the drain, so the frame that reaches the limit already loses its drive.
        // From 40, steady pedalling gets there in 30 seconds.
        if (stamina.Current <= TiredStamina && MotorInput > 0) MotorInput = 0;
    }

    public void Lean()
    {
        // Delta times 60 is 1 at 60 frames a second, so a full lean twists with 5000 there. A
        // tired rider can't lean, as his MotorInput is already zero.
        if (MathF.Abs(leanInput) > 0.3f && MotorInput > 0) MainRigidbody?.TwistLocal(new Vector3(leanInput * LeanTorque * Time.Delta * 60, 0, 0));
    }

    public void Drive()
    {
        Speed = CalcSpeedKmh();
        // At 10 km/h the pitch is 0.5; from 40 km/h on it stays at 2.
        if (EngineAudioSource is { } chain) (chain.Pitch, chain.Muted) = (MathF.Min(MathF.Abs(Speed) / ChainSpeed, 2), MathF.Abs(Speed) < ChainSilentBelow);
        if (FrontWheelCollider is not null) FrontWheelCollider.SteerAngle = steerInput * SteerAngle;
        if (RearWheelCollider is not { } rear) return;
        // Over top speed the bike coasts: torque goes, but no brake is applied here.
        if (Speed > maxSpeed) rear.MotorTorque = 0;
        else if (!reversing) rear.MotorTorque = Math.Clamp(MotorInput, 0, 1) * EngineTorque;
        else rear.MotorTorque = MathF.Abs(Speed) < ReverseSpeed ? MotorInput * EngineTorque / 5 : 0;
    }

    public void Braking()
    {
        // Needs both wheels; with one missing, brakingNow keeps its last value.
        if (FrontWheelCollider is { } front && RearWheelCollider is { } rear) brakingNow = TwoWheeler.Brake(front, rear, MotorInput, reversing, Brake);
    }

    public void Jump()
    {
        // Only the rear wheel counts: a bike standing on its front wheel alone can't jump, and no
        // stamina is spent.
        if (RearWheelCollider is not { IsGrounded: true } || MainRigidbody is not { } body) return;
        player?.stats.stamina.Change(-StaminaPerJump);
        body.Push(Vector3.Up * jumpForce);
    }

    /// <summary>
    /// Takes only the part of the velocity along the nose, so a sideways slide adds nothing. 10 m/s
    /// straight ahead gives 36.
    /// </summary>
    public float CalcSpeedKmh() => MainRigidbody is { } body ? Vector3.Dot(body.Velocity, body.Object.Forward) * 3.6f : 0;

    public void DropFromSpeed(float relativeSpeed)
    {
        var airborne = FrontWheelCollider is not { IsGrounded: true } && RearWheelCollider is not { IsGrounded: true };
        if (TwoWheeler.Throws(relativeSpeed, DropSpeed, airborne)) DropFrom();
    }

    public override void DropFrom()
    {
        if (!Object.IsActive || crashed) return;
        // Set before the delay, so another knock during it returns early and the rider is thrown
        // once.
        crashed = true;
        After(DropFromTimeOut, () =>
        {
            // Checked again when the delay ends, because the ride may have been closed in the
            // meantime.
            if (IsInitialized && MainRigidbody is { } body) TwoWheeler.ThrowOff(body, RideHeight);
        });
    }

    public override void DeInit(Action callback)
    {
        if (MainRigidbody is { } body)
        {
            body.LockedRotation = Axes.None;
            body.CenterOfMass = primordialCenterOfMass;
            body.ResetInertia();
        }

        MotorInput = 0;
        // Has to run while the wheel references still exist; they are dropped right after.
        TwoWheeler.Park(FrontWheelCollider, RearWheelCollider, Brake);
        (FrontWheelCollider, RearWheelCollider) = (null, null);
        Object.Find<BikeAnimatorController>()?.DeInit();
        base.DeInit(callback);
    }

    /// <summary>
    /// Without a stats manager the factor is 1, which leaves the vehicle's top speed as it is.
    /// </summary>
    private static float DrivingStat => Character.StatsManager.Instance is null ? 1 : Character.StatsManager.GetPlayerStat(Character.StatsList.DrivingMaxSpeed);
}
