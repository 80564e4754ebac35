/*
 * Rides a motorcycle from the player's axes on top of the car's gears and sound. Init takes the
 * wheels, helm and body settings and opens the gate for the frame methods; DeInit puts the helm
 * and centre of mass back and lets the wheels go. Each frame Inputs smooths the steering and reads
 * the throttle, Drive refreshes speed and sets steering and torque, and Braking comes after the
 * gears. The fixed step climbs kerbs and applies the wheelie twist, while OnAfterFrame rolls the
 * body into the bend. Once crashed is set, throttle and steering stay at zero.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Game.Vehicle;

/// <summary>
/// The player on a motorcycle: steering that narrows with speed, a helm that turns with it, a lean into bends, wheelies on
/// Shift and Ctrl, and a rider thrown off by a hard knock. Gears and engine pitch are the car's.
/// </summary>
public sealed class MotorcycleController : CarController
{
    public const string LeanAxis = "Lean";
    public const float BikeMass = 500;
    public const float DropSpeed = 15;
    public const float DropFromTimeOut = 0.05f;
    /// <summary>
    /// Share per second by which both the steering input and the body's roll close in on their
    /// targets.
    /// </summary>
    public const float LeanRate = 4;
    /// <summary>
    /// Share of the steering lost at top speed: a 40 degree lock shrinks to 30.
    /// </summary>
    public const float SteerSpeedRate = 0.25f;

    private const float PushForce = 1000;
    private const float GroundLeanTorque = 2000;
    private const float AirLeanTorque = 5000;
    private const float ReverseSpeed = 10;
    /// <summary>
    /// With the steering axis released, the input returns to centre this many times faster.
    /// </summary>
    private const float CentringBoost = 5;

    private float steerInput;
    private float leanInput;
    private SceneObject? helm;
    /// <summary>
    /// The helm's angles as Init found them; steering is added to these, and DeInit restores them.
    /// </summary>
    private Vector3 helmStartRotation;
    private MotorcycleSpecific? motorcycleSpecific;
    private float helmAngleMultiplier = 1;
    private float leanAngle = 35;

    public float MotorEngineTorque { get; set; } = 1500;

    /// <summary>Degrees.</summary>
    public float SteerAngle { get; set; } = 40;

    /// <summary>Km/h.</summary>
    public float maxSpeed { get; set; } = 180;

    public float Brake { get; set; } = 2500;

    public float MaxEngineRPM { get; set; } = 6000;

    public float MinEngineRPM { get; set; } = 1000;

    public RayWheel? FrontWheelCollider { get; private set; }

    public RayWheel? RearWheelCollider { get; private set; }

    public SimpleWheelController? FrontWheelController { get; private set; }

    public SimpleWheelController? RearWheelController { get; private set; }

    public float MotorInput { get; private set; }

    public bool crashed { get; set; }

    public bool reversing { get; private set; }

    public float SteerInput => steerInput;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        motorcycleSpecific = VehicleSpecific as MotorcycleSpecific;
        // Without a value from the vehicle the present angle stays, which is 35 at first.
        leanAngle = motorcycleSpecific?.MaxLeanAngle ?? leanAngle;
        helm = motorcycleSpecific?.Helm;
        // Converts wheel degrees to helm degrees. A helm angle of 20 against a steer angle of 40
        // gives 0.5, so a wheel turned 30 shows a helm turned 15.
        helmAngleMultiplier = (motorcycleSpecific?.HelmAngle ?? SteerAngle) / SteerAngle;
        helmStartRotation = helm?.LocalEulerAngles ?? Vector3.Zero;

        var body = MainRigidbody!;
        // Keeps physics from tipping the bike sideways; OnAfterFrame sets the roll itself.
        body.LockedRotation = Axes.Z;
        body.Mass = BikeMass;
        body.MaxAngularVelocity = 2;
        (FrontWheelCollider, RearWheelCollider) = TwoWheeler.Wheels(vehicle, wheels);

        FrontWheelController = FrontWheelCollider?.Object.Find<SimpleWheelController>();
        RearWheelController = RearWheelCollider?.Object.Find<SimpleWheelController>();
        if (FrontWheelController is not null) FrontWheelController.WheelPoint = motorcycleSpecific?.FrontWheelPoint;
        FrontWheelController?.ResetWheelCollider();
        RearWheelController?.ResetWheelCollider();
        (crashed, steerInput, MotorInput) = (false, 0, 0);
        maxSpeed = CalcMaxSpeed(false);
        // Left until last, because the frame methods act as soon as it is set.
        SetInitialization(true);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized) return;
        if (!Inputs()) return;
        ProceedStamina();
        Drive();
        ShiftGears(MotorInput);
        ProceedEnginePitchSound(MotorInput);
        Braking();
        BrakeEffect();
    }

    protected override void OnFixedStep()
    {
        BaseFixedStep();
        if (IsInitialized && AnyGrounded && !crashed && DrivableVehicle is { } bike) KerbClimb.Climb(bike);
        // The lean axis must pass half its travel before it twists the bike, so a light touch does
        // nothing.
        if (!IsInitialized || MainRigidbody is not { } body || MathF.Abs(leanInput) <= 0.5f) return;
        // Off the ground the twist is two and a half times as strong.
        body.TwistLocal(new Vector3(leanInput * (AnyGrounded ? GroundLeanTorque : AirLeanTorque) * Time.Delta, 0, 0));
    }

    /// <summary>Leans into the bend: fully above the first gear's speed, in proportion below it.</summary>
    protected override void OnAfterFrame()
    {
        // A bike in the air or on its back keeps the roll it has.
        if (!IsInitialized || MainRigidbody is not { } body || !AnyGrounded || body.Object.Up.Y <= 0) return;
        // With a lean of 35, full steering and 18 of 180 km/h, still below the first gear's limit,
        // the target is -3.5; past that limit it is -35. The step between them is smoothed by the
        // gradual roll below.
        var target = speed > speedToNextGear ? -leanAngle * steerInput : -leanAngle * steerInput * speed / maxSpeed;
        var angles = body.Object.EulerAngles;
        body.Object.Rotation = Quaternion.Euler(angles.X, angles.Y, Scalar.LerpAngle(angles.Z, target, MathF.Min(1, LeanRate * Time.Delta)));
    }

    /// <summary>False while the bike sinks: nothing else happens that frame.</summary>
    public bool Inputs()
    {
        if (DrivableVehicle is { IsSinking: true })
        {
            MotorInput = 0;
            EngineAudioSource?.Stop();
            if (player is not null) DangerIndicator.Instance?.Activate(DrowningWarning);
            RadioManager.Instance?.DisableRadio();
            return false;
        }

        leanInput = Controls.GetAxis(LeanAxis);
        if (crashed)
        {
            (MotorInput, steerInput, reversing) = (0, 0, false);
            // Returns true so that the frame still runs after a crash, with no throttle: speed,
            // gears and brakes go on being updated.
            return true;
        }

        MotorInput = Controls.GetAxis(ThrottleAxis);
        var wanted = Controls.GetAxis(SteerAxis);
        // At half of top speed a 0.02 second frame closes 0.07 of the gap, or 0.35 once the axis
        // is released.
        var rate = Time.Delta * LeanRate * (1 - SteerSpeedRate * MathF.Abs(speed) / maxSpeed) * (wanted == 0 ? CentringBoost : 1);
        // The cap at 1 stops a long frame from swinging past the wanted value.
        steerInput += (wanted - steerInput) * MathF.Min(1, rate);
        // Negative throttle means reverse only below 0.1 m/s of forward motion; above that it is
        // left to Braking.
        reversing = MotorInput < 0 && MainRigidbody is { } body && body.Object.ToLocalDirection(body.Velocity).Z < 0.1f;
        return true;
    }

    /// <summary>
    /// Riding costs no stamina: its own update runs whatever the throttle.
    /// </summary>
    public void ProceedStamina() => player?.stats.stamina.DoFixedUpdate();

    public void Drive()
    {
        FrontWheelController?.ResetWheelCollider();
        RearWheelController?.ResetWheelCollider();
        // Refreshed first, because the steering and the torque limits below depend on it.
        speed = CalcSpeedKmh();
        // Speed narrows the angle itself as well as the rate in Inputs: full steering at half of
        // top speed gives 35 degrees instead of 40.
        var steer = SteerAngle * steerInput * (1 - SteerSpeedRate * MathF.Abs(speed) / maxSpeed);
        if (FrontWheelCollider is not null) FrontWheelCollider.SteerAngle = steer;
        if (helm is not null) helm.LocalEulerAngles = helmStartRotation + new Vector3(0, 0, steer * helmAngleMultiplier);
        // Steering and helm are already set by now, so they work even when there is nothing to
        // drive.
        if (RearWheelCollider is not { } rear || MainRigidbody is not { } body || DrivableVehicle is not { } vehicle) return;

        if (speed > maxSpeed)
        {
            rear.MotorTorque = 0;
        }
        else if (!reversing)
        {
            var vertical = Controls.GetAxis(ThrottleAxis);
            // The body is pushed only with a wheel on the ground and forward throttle, so the
            // throttle can't speed the bike up in flight this way.
            var push = vertical > 0 && AnyGrounded ? vehicle.Acceleration * CarAccelerationStat * vertical : 0;
            // The clamp keeps the gear's effect between a tenth and double: 150 to 3000 at full
            // throttle with the default torque.
            rear.MotorTorque = Math.Clamp(gearEffect, 0.1f, 2) * Math.Clamp(MotorInput, 0, 1) * MotorEngineTorque;
            // Delta times 60 comes to 1 at 60 frames a second, the rate at which PushForce applies
            // unscaled.
            body.Push(body.Object.Forward * PushForce * push * Time.Delta * 60);
        }
        else
        {
            // Reverse gets a quarter of the torque, -375 at full pull by default, and none from 10
            // km/h on.
            rear.MotorTorque = MathF.Abs(speed) < ReverseSpeed ? MotorInput * MotorEngineTorque * 0.25f : 0;
        }
    }

    public void Braking()
    {
        if (FrontWheelCollider is not { } front || RearWheelCollider is not { } rear) return;
        isBraking = TwoWheeler.Brake(front, rear, MotorInput, reversing, Brake);

        // The motorcycle's brakes also drag the body back, as its engine pushes it on.
        if (isBraking && AnyGrounded && MainRigidbody is { } body) body.Push(body.Object.Forward * MotorInput * Brake * Time.Delta * 60);
    }

    public void DropFromSpeed(float relativeSpeed)
    {
        // One wheel on the ground is enough not to count as airborne.
        if (TwoWheeler.Throws(relativeSpeed, DropSpeed, !AnyGrounded)) DropFrom();
    }

    public override void DropFrom()
    {
        if (!Object.IsActive || crashed || MainRigidbody is not { } body) return;
        // Set before the throw, so a further contact finds the rider already off and does nothing.
        crashed = true;
        if (IsInitialized) TwoWheeler.ThrowOff(body, 1);
    }

    public override void DeInit(Action callback)
    {
        // Undoes the last steering, so the parked bike's helm stands as it did before the ride.
        if (helm is not null) helm.LocalEulerAngles = helmStartRotation;
        if (FrontWheelController is not null) FrontWheelController.WheelPoint = null;
        if (MainRigidbody is { } body)
        {
            // The centre of mass goes back before the inertia is reset.
            body.CenterOfMass = primordialCenterOfMass;
            body.ResetInertia();
        }

        MotorInput = 0;
        // Park needs the wheels, so it comes before their references are cleared.
        TwoWheeler.Park(FrontWheelCollider, RearWheelCollider, Brake);
        (FrontWheelCollider, RearWheelCollider) = (null, null);
        base.DeInit(callback);
    }

    /// <summary>
    /// A missing wheel counts as off the ground, so this is false once DeInit has let both go.
    /// </summary>
    private bool AnyGrounded => FrontWheelCollider is { IsGrounded: true } || RearWheelCollider is { IsGrounded: true };
}
