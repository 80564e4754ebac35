/*
 * Turns the steering and throttle axes into forces on the vehicle handed to Init, until DeInit
 * brakes it and drops its wheels. OnFrame aims the steered wheels; the fixed step measures speed,
 * decides on braking, shifts gears, sets the pitch, and only then pushes and twists the body.
 * These steps share the fields speed, currGear, gearEffect and speedToNextGear, so their order
 * matters. Speeds are in km/h and negative in reverse.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// The player's car: a push along the body for pace, motor torque so that it pulls away from rest, steered front wheels
/// whose grip does the turning, six gears heard in the engine's pitch, and an anti-roll torque so it slides before it tips.
/// </summary>
public partial class CarController : VehicleController
{
    public const string SteerAxis = "Horizontal";
    public const string ThrottleAxis = "Vertical";
    public const float SteerMaxAngle = 30;
    public const float EngineTorque = 30_000;
    public const float PullForce = 800_000;
    public const float RotateForce = 1000;
    public const float StabilizationForce = 3_000_000;
    public const float IdleEnginePitch = 0.3f;
    public const int GearsCount = 6;
    public const float BrakeTorque = 100;
    public const float normalizedImpactAngle = 0.7f;
    public const float minScratchVelocity = 3;
    public const float lastGearOverallPercentage = 0.3f;
    public const float StartPitch = 0.7f;

    /// <summary>A locked wheel: its grip, not this number, sets the braking.</summary>
    private const float LockingBrake = 800_000;

    private const float ShiftedGearEffect = 0.5f;
    private const float ScratchLifetime = 1;

    protected readonly List<RayWheel> wheels = [];
    protected readonly List<RayWheel> steerWheels = [];
    protected float speed;
    protected CarSpecific? carSpecific;
    protected int currGear;
    /// <summary>
    /// Width of one gear in km/h, worked out in Init; it also sets the lowest speed at which the
    /// brakes squeal.
    /// </summary>
    protected float speedToNextGear;
    /// <summary>
    /// Share of the body push that gets through: 0 after Init, 0.5 after a shift up, then creeping
    /// towards 1.
    /// </summary>
    protected float gearEffect;
    protected bool isBraking;
    protected bool inited;
    private float hitTimer = 1;
    private VehicleSound? vehicleSound;
    private float shiftGearTimer;
    private float shiftGearTimeOut = 0.9f;
    private float averageSpeed;
    /// <summary>
    /// Set while the pitch is falling to its low bound, and kept until it has eased back to its
    /// target, so that pressing the throttle again makes no jump.
    /// </summary>
    private bool reducePitch;

    /// <summary>The sparks of a scrape along a wall.</summary>
    public Template? ScratchParticles { get; set; }

    /// <summary>The friction put on the body's collider when the car is stopped for the player to leave.</summary>
    public Surface? standartFrictionMaterial { get; set; }

    public int CurrentGear => currGear;

    public float GearEffect => gearEffect;

    public bool IsBraking => isBraking;

    public float CurrentSpeed => speed;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    /// <summary>
    /// MainRigidbody must be set once base.Init returns, as it is used next without a null check.
    /// The lists and the gear state are reset because a controller can be initialised again after
    /// DeInit.
    /// </summary>
    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        wheels.Clear();
        MainRigidbody!.Object.CollectInChildren(wheels);
        steerWheels.Clear();
        if (vehicle.Object.Find<SteeringWheels>() is { } steering) steerWheels.AddRange(steering.Wheels);
        foreach (var wheel in wheels) wheel.BrakeTorque = 0;
        vehicle.PutOnBodySurface();

        // Stays null when the model is of another kind; the car still drives, but without this
        // model's clips, lights and door.
        carSpecific = VehicleSpecific as CarSpecific;
        (currGear, gearEffect, shiftGearTimer, averageSpeed, reducePitch, isBraking) = (0, 0, 0, 0, false, false);
        if (carSpecific is not null)
        {
            carSpecific.PaintLike(vehicle);
            vehicleSound = vehicle.SoundsPrefab;
            if (vehicleSound is not null)
            {
                if (carSpecific.EngineSounds.Count > 0) vehicleSound.EngineSounds = carSpecific.EngineSounds;
                if (carSpecific.GearShiftSound is not null) vehicleSound.GearShiftSound = carSpecific.GearShiftSound;
            }

            if (carSpecific.BrakeSound is not null && BrakeAudioSource is not null)
            {
                BrakeAudioSource.Sound = carSpecific.BrakeSound;
                BrakeAudioSource.Loop = true;
            }

            if (EngineAudioSource is not null) EngineAudioSource.Pitch = StartPitch;
        }

        var top = CalcMaxSpeed(false);
        // The last gear keeps 30% of top speed and the other five share the rest: with a top of
        // 200 a gear is 140 / 5 = 28 km/h wide, and the pause between shifts is 200 / (28 * 6),
        // about 1.19 s.
        speedToNextGear = (top - lastGearOverallPercentage * top) / (GearsCount - 1);
        shiftGearTimeOut = top / (speedToNextGear * GearsCount);
        inited = true;
    }

    /// <summary>Km/h: the car's top speed times the player's driving stat, halved in reverse.</summary>
    public float CalcMaxSpeed(bool isReverse) => (DrivableVehicle?.MaxSpeed ?? 0) * (isReverse ? 0.5f : 1) * DrivingMaxSpeedStat;

    /// <summary>
    /// Only the part of the velocity along the nose counts: 10 m/s ahead gives 36, rolling back
    /// gives a negative number, and a pure sideways slide gives 0.
    /// </summary>
    public float CalcSpeedKmh() => MainRigidbody is { } body ? Vector3.Dot(body.Velocity, body.Object.Forward) * 3.6f : 0;

    /// <summary>
    /// One wheel in the air is enough for false, and so is an empty list, on which TrueForAll alone
    /// would be true.
    /// </summary>
    public bool OnGround() => wheels.Count > 0 && wheels.TrueForAll(wheel => wheel.IsGrounded);

    public override void Animate(DrivableVehicle vehicle)
    {
        base.Animate(vehicle);
        if (carSpecific?.CarAnimator is not { } animator || !vehicle.AnimateGetInOut) return;
        animator.SetBool("EnterInCar", true);
        animator.Trigger("LeftOpen");
        EngineAudioSource?.PlayOnce(carSpecific.DoorSound);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized) return;
        var steer = Controls.GetAxis(SteerAxis) * SteerMaxAngle;
        foreach (var wheel in steerWheels) wheel.SteerAngle = steer;
        if (hitTimer > -1) hitTimer -= 2 * Time.Delta;
    }

    protected override void OnFixedStep()
    {
        BaseFixedStep();
        if (!IsInitialized || MainRigidbody is not { } body || DrivableVehicle is not { } vehicle) return;

        var dt = Time.Delta;
        speed = CalcSpeedKmh();
        var vertical = Controls.GetAxis(ThrottleAxis);
        var horizontal = Controls.GetAxis(SteerAxis);
        // The cast drops the fraction, so below 1 km/h the product is 0 and the car counts as not
        // braking; that lets it pass from braking into reverse. The raw axis is used, so a dead
        // engine does not stop the brakes from being recognised.
        isBraking = vertical * (int)speed < 0;
        BrakeEffect();

        var throttle = engineEnabled ? vertical : 0;
        ShiftGears(throttle);
        ProceedEnginePitchSound(throttle);

        var cap = CalcMaxSpeed(speed < 0);
        // Throttle against the motion is let through even above the cap, or a car going too fast
        // could not brake.
        if (MathF.Abs(speed) < cap || (throttle < 0 && speed > 0) || (throttle > 0 && speed < 0))
        {
            // The push needs every wheel on the ground. Since gearEffect is 0 after Init and grows
            // only once the car moves, the first metres come from the wheel torque below.
            if (OnGround()) body.PushLocal(Vector3.Forward * throttle * PullForce * dt * gearEffect * vehicle.Acceleration * CarAccelerationStat);
            var torque = throttle * EngineTorque / Math.Max(1, wheels.Count) * dt;
            // Each wheel gets either drive or brake, with the other set to zero; this also
            // releases the brake that StopVehicle leaves on.
            foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = isBraking ? (0f, LockingBrake) : (torque, 0f);
        }

        // The sign flips in reverse, so that the twist agrees with what the steered wheels do when
        // rolling backwards.
        body.TwistLocal(Vector3.Up * horizontal * RotateForce * dt * (speed >= 0 ? 1 : -1));
        vehicle.ApplyStabilization(StabilizationForce * dt);
    }

    public virtual void ShiftGears(float throttle)
    {
        var dt = Time.Delta;
        shiftGearTimer -= dt;
        // Nothing changes during the pause after a shift, with the throttle nearly released, or at
        // a standstill; gearEffect also waits, as its growth comes at the end.
        if (shiftGearTimer > 0 || MathF.Abs(throttle) < 0.2f || MathF.Abs(speed) < 0.1f) return;

        var gear = currGear;
        var step = speedToNextGear;
        // Sets how fast gearEffect recovers: in gear 3 at 70 km/h with a step of 28 it is 1 - 0.5
        // * (0.5 + 0.5) = 0.5, so about half the missing pull returns per second. It shrinks as
        // the gear runs out.
        var target = 1 - 0.5f * ((float)gear / GearsCount + (speed - step * (gear - 1)) / step);
        var shiftedUp = false;
        if (speed <= 0 && gear != 0)
        {
            currGear = 0;
            target = 1;
            shiftGearTimer = shiftGearTimeOut;
        }
        else if (speed > step && gear <= GearsCount - 1 && speed > step * gear)
        {
            currGear = gear + 1;
            gearEffect = ShiftedGearEffect;
            shiftGearTimer = shiftGearTimeOut;
            shiftedUp = true;
        }

        // Shifting down waits for half a step less than the speed that shifted up, so the gears
        // don't flutter: with a step of 28, gear 3 is entered above 56 and left below 42.
        if (!shiftedUp && (gear >= 2 || gear > GearsCount - 1) && speed + 0.5f * step < step * (gear - 1))
        {
            currGear = gear - 1;
            shiftGearTimer = shiftGearTimeOut;
        }

        gearEffect = Scalar.MoveTowards(gearEffect, 1, MathF.Abs(1 - gearEffect) * MathF.Min(1, MathF.Abs(target) * dt));
    }

    public virtual void ProceedEnginePitchSound(float throttle)
    {
        if (MainRigidbody is null || EngineAudioSource is not { } engine) return;
        var dt = Time.Delta;
        // The pitch follows a speed that lags by about a second, which smooths out jolts.
        averageSpeed += (speed - averageSpeed) * MathF.Min(1, dt);
        var offset = carSpecific?.PitchOffset ?? 0;
        var step = MathF.Max(speedToNextGear, 0.01f);
        float low, high, target;
        if (currGear > 1)
        {
            (low, high) = (offset + 0.45f, offset + 2);
            // Each higher gear divides by more, so the note drops at a shift: at 70 km/h and a
            // step of 28, gear 2 gives 1.25 and gear 3 gives 0.83, before the offset.
            target = offset + averageSpeed / (step * currGear);
        }
        else
        {
            (low, high) = (offset + 0.4f, offset + 1.5f);
            target = low + (MathF.Abs(averageSpeed) / step + offset) * low;
        }

        var released = MathF.Abs(throttle) < 0.1f;
        if (released) reducePitch = true;
        else ProceedEngineSound(currGear);

        if (released || isBraking)
        {
            reducePitch = true;
            engine.Pitch += (low - engine.Pitch) * MathF.Min(1, 5 * dt);
        }
        else if (reducePitch)
        {
            engine.Pitch = Scalar.Clamp(engine.Pitch + (target - engine.Pitch) * MathF.Min(1, 5 * dt), low, high);
            if (MathF.Abs(engine.Pitch - target) < 0.01f) reducePitch = false;
        }
        else if (OnGround())
        {
            engine.Pitch = Scalar.Clamp(target, low, high);
        }
        else
        {
            // With a wheel off the ground the pitch drifts to half the upper bound, whatever the
            // speed.
            engine.Pitch += (high / 2 - engine.Pitch) * MathF.Min(1, high * dt);
        }
    }

    public void ProceedEngineSound(int id)
    {
        if (EngineAudioSource is not { } engine || vehicleSound is not { EngineSounds.Count: > 0 } sounds) return;
        // The gear picks the clip; a gear beyond the list holds the last one.
        var wanted = sounds.EngineSounds[Math.Clamp(id, 0, sounds.EngineSounds.Count - 1)];
        if (engine.Sound != wanted)
        {
            if (sounds.GearShiftSound is not null && MainRigidbody is { } body) Manager<PointSoundManager>.Current?.PlaySoundAtPoint(body.Object.Position, sounds.GearShiftSound, 1);
            engine.Sound = wanted;
            engine.Loop = true;
        }

        if (!engine.IsPlaying) engine.Play();
    }

    /// <summary>Taillights and the squeal of the brakes.</summary>
    public virtual void BrakeEffect()
    {
        // A model without taillights leaves here, so it has no brake squeal either.
        if (carSpecific is not { Taillights.Count: > 0 } car) return;
        if (BrakeAudioSource is { } brake)
        {
            var squeal = isBraking && MathF.Abs(speed) > speedToNextGear && OnGround();
            if (squeal && !brake.IsPlaying) brake.Play();
            else if (!squeal && brake.IsPlaying) brake.Stop();
        }

        // The first light stands for them all, so they must be switched together.
        if (car.Taillights[0].Active == isBraking) return;
        foreach (var light in car.Taillights) light.Active = isBraking;
    }

    /// <summary>Sparks where the car slides along something, not where it hits it head on.</summary>
    public override void Particles(in Contact collision)
    {
        if (ScratchParticles is null || collision.Points.Length == 0) return;
        var normal = collision.Normal;
        var relative = collision.RelativeVelocity;
        // Taking out the part along the normal leaves the slide. With 3 into the wall and 4 along
        // it, the slide is 4, above 3, and its share is 4 / 5 = 0.8, above 0.7, so sparks fly.
        var along = relative - normal * Vector3.Dot(normal, relative);
        var tangential = along.Normalized;
        if (MathF.Abs(Vector3.Dot(tangential, relative)) <= minScratchVelocity || Vector3.Dot(tangential, relative.Normalized) <= normalizedImpactAngle) return;

        var sparks = PoolManager.Instance.GetFromPool(ScratchParticles, collision.Point, Quaternion.Look(tangential + relative));
        PoolManager.Instance.ReturnToPoolWithDelay(sparks, ScratchLifetime);
    }

    public void OnHit(Vector3 point) => Manager<PointSoundManager>.Current?.PlaySoundAtPoint(point, "Hit");

    public void FixStuckState(float currentSpeed, float throttle) { }

    public override void DeInit(Action callback)
    {
        // Must come before the lists are cleared, since it brakes the wheels through them.
        StopVehicle(false);
        EngineAudioSource?.Stop();
        SetInitialization(false);
        wheels.Clear();
        steerWheels.Clear();
        engineEnabled = true;
        foreach (var light in carSpecific?.Taillights ?? []) light.Active = false;
        var closesDoor = carSpecific?.CarAnimator is { } animator && DrivableVehicle is { AnimateGetInOut: true };
        if (closesDoor)
        {
            carSpecific!.CarAnimator!.SetBool("EnterInCar", false);
            carSpecific.CarAnimator.Trigger("LeftOpen");
            EngineAudioSource?.PlayOnce(carSpecific.DoorSound);
            DeferredDeInit(carSpecific.GetOutAnimationTime, callback);
        }
        else
        {
            base.DeInit(callback);
        }

        inited = false;
    }

    /// <summary>
    /// The brakes go on either way; inMoment also kills the velocity at once, otherwise the car
    /// rolls out.
    /// </summary>
    public override void StopVehicle(bool inMoment)
    {
        if (MainRigidbody is not { } body) return;
        if (inMoment) body.Velocity = Vector3.Zero;
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0, BrakeTorque);
        if (standartFrictionMaterial is not null && DrivableVehicle?.MainCollider is { } collider) collider.Surface = standartFrictionMaterial;
    }

    /// <summary>
    /// One wheel on the ground is enough here, unlike OnGround.
    /// </summary>
    public override bool EnabledToExit() => wheels.Exists(wheel => wheel.IsGrounded);

    public override void Drowning()
    {
        if (!inited) return;
        base.Drowning();
        EngineAudioSource?.Stop();
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0, BrakeTorque);
    }
}
