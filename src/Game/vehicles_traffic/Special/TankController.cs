/*
 * Turns the player's two axes into motor torque, brakes and a twist of the body, and keeps the
 * tank's sound, smoke and moving parts in step with them. Init collects the wheels of both sides
 * and must run first; the fixed step then does the driving. Each drawn frame places wheels and
 * track bones and adds up the roll angles, which the gears and track textures read. DisableEngine
 * stops sound and smoke, and a step that finds the engine running again sets them up anew. DeInit
 * ends the drive with the wheels braked.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// The tank under the player: each side's tracks get their own torque, opposite ones turn it on the spot, and the engine's
/// note and smoke follow the load. Wheels and tracks are drawn where the ground really is.
/// </summary>
public sealed class TankController : VehicleController
{
    public const float DefaultBrakeTorque = 250;

    /// <summary>
    /// Parts braking from reversing when the driver pulls back: above it Braking slows the first
    /// wheel, below it Inputs sets reversing.
    /// </summary>
    private const float ReversingRpm = 50;
    private const float RollingBackRpm = -10;
    private const float SpinLimit = 1;
    private const float HighRpm = 1000;
    private const float ReverseSpeedLimit = 30;
    private const float HoldSpeed = 25;
    private const float SpeedFactor = 3;

    /// <summary>Below this speed (three times m/s) the idle exhaust shows.</summary>
    private const float SlowExhaustSpeed = 15;

    private const float LoadInput = 0.1f;

    private readonly List<RayWheel> allWheelColliders = [];
    private RayWheel[] left = [];
    private RayWheel[] right = [];
    /// <summary>
    /// Degrees each wheel has rolled, one entry per wheel. CalculateWheelsTransform adds to them;
    /// gears and track textures read the middle one.
    /// </summary>
    private float[] rotationValueLeft = [];
    private float[] rotationValueRight = [];
    private DrivableTank? tank;
    /// <summary>
    /// Three times the body's speed in metres a second, without sign. All the speed limits here are
    /// on this scale, so 30 means 10 m/s.
    /// </summary>
    private float speed;
    /// <summary>
    /// Forward speed at the last step in plain metres a second, unlike speed; Inputs needs it to
    /// work out the acceleration.
    /// </summary>
    private float lastVelocity;
    private float engineRPM;
    private float motorInput;
    private float steerInput;
    private bool reversing;
    private (SceneObject Effect, Emitter? Smoke)? normalExhaust;
    private (SceneObject Effect, Emitter? Smoke)? heavyExhaust;
    private readonly List<(SceneObject Effect, Emitter? Smoke)> wheelParticles = [];

    public float TrackOffset { get; set; }
    public float TrackScrollSpeedMultipler { get; set; } = 1;

    /// <summary>The share of the engine's torque by speed.</summary>
    public Curve? EngineTorqueCurve { get; set; }

    public float EngineTorque { get; set; } = 250;
    public float BrakeTorque { get; set; } = DefaultBrakeTorque;
    public float MinEngineRPM { get; set; } = 1000;
    public float MaxEngineRPM { get; set; } = 5000;
    public float MaxSpeed { get; set; } = 80;

    /// <summary>Radians a second, each second: the turn the tracks add.</summary>
    public float SteerTorque { get; set; } = 3;

    /// <summary>The loop of the running engine; its note and loudness follow the load.</summary>
    public Speaker? EngineRunningAudioSource { get; set; }

    public Sound? EngineRunningAudioClip { get; set; }

    /// <summary>The dust a track throws up at speed, one for each wheel.</summary>
    public Template? SkidEffect { get; set; }

    /// <summary>The light exhaust of a tank that idles or creeps.</summary>
    public Template? NormalExhaustGas { get; set; }

    /// <summary>The dark exhaust of a tank under load.</summary>
    public Template? HeavyExhaustGas { get; set; }

    public bool Reversing => reversing;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle vehicle)
    {
        engineEnabled = true;
        base.Init(vehicle);
        // Any other kind of vehicle leaves tank null and both sides empty, so the wheel loops have
        // nothing to do.
        tank = vehicle as DrivableTank;
        (left, right) = tank is null ? ([], []) : (tank.WheelCollidersLeft, tank.WheelCollidersRight);
        // Clearing first keeps a second Init from listing wheels twice. The left side goes in
        // first, so entry 0 is the first left wheel if there is one.
        allWheelColliders.Clear();
        allWheelColliders.AddRange(left);
        allWheelColliders.AddRange(right);
        MaxSpeed = vehicle.MaxSpeed * (Character.StatsManager.Instance is null ? 1 : Character.StatsManager.GetPlayerStat(Character.StatsList.DrivingMaxSpeed));
        MainRigidbody!.MaxAngularVelocity = 5;
        rotationValueLeft = new float[left.Length];
        rotationValueRight = new float[right.Length];
        // DeInit and Drowning leave the brakes fully on, so they are released for the new drive.
        foreach (var wheel in allWheelColliders) wheel.BrakeTorque = 0;
        SoundInit();
        SmokeInit();
    }

    protected override void OnFixedStep()
    {
        // Read before the base step, which can change the flag, so that a restart shows up as a
        // change.
        var wasRunning = engineEnabled;
        BaseFixedStep();
        if (!IsInitialized || !engineEnabled || MainRigidbody is not { } body) return;

        // Out of the water the engine starts again: with fresh exhaust, since the old went back to its pool.
        if (!wasRunning)
        {
            SoundInit();
            SmokeInit();
        }

        AnimateGears(tank?.UselessGearTransformsRight, right, rotationValueRight);
        AnimateGears(tank?.UselessGearTransformsLeft, left, rotationValueLeft);
        // Engine and Braking work with the input, speed and reversing flag that Inputs stored on
        // the previous step; moving Inputs above them would change that timing.
        Engine(body);
        Braking();
        Inputs(body);
        AudioSetup();
        SmokeRate();
    }

    protected override void OnFrame() => WheelsAlign();

    public void WheelsAlign()
    {
        if (!IsInitialized || tank is null) return;
        CalculateWheelsTransform(left, tank.WheelTransformLeft, tank.TrackBoneTransformsLeft, rotationValueLeft);
        CalculateWheelsTransform(right, tank.WheelTransformsRight, tank.TrackBoneTransformsRight, rotationValueRight);
        CalculateTextureOffset(tank.TrackObjectLeft, rotationValueLeft);
        CalculateTextureOffset(tank.TrackObjectRight, rotationValueRight);
    }

    public void Inputs(Body body)
    {
        motorInput = Controls.GetAxis("Vertical");
        steerInput = Controls.GetAxis("Horizontal");
        var firstRpm = allWheelColliders.Count > 0 ? allWheelColliders[0].Rpm : 0;
        reversing = motorInput < 0 && firstRpm < ReversingRpm;
        // While both sides roll backwards without reversing, as when the driver pushes forward
        // before the tank has stopped, steering is mirrored. When reversing, Engine flips the
        // twist instead.
        if (left.Length > 0 && right.Length > 0 && left[0].Rpm < RollingBackRpm && right[0].Rpm < RollingBackRpm && !reversing) steerInput = -steerInput;
        speed = SpeedFactor * body.Velocity.Length();
        var forward = body.Object.ToLocalDirection(body.Velocity).Z;
        var acceleration = (forward - lastVelocity) / Time.Delta;
        lastVelocity = forward;
        // Drag grows with forward acceleration: 5 m/s² gives 0.5, 10 or more gives 1, and slowing
        // down gives 0.
        body.Drag = Scalar.Clamp01(acceleration / 10);
        // The signed sum cancels when the sides turn against each other. With the default limits,
        // 100 and 100 give 1000 + 5 * 200 = 2000, while 100 and -100 stay at 1000. Only AudioSetup
        // uses the result.
        var rpm = left.Length > 0 && right.Length > 0 ? MathF.Abs(left[0].Rpm + right[0].Rpm) : 0;
        engineRPM = Math.Clamp(MinEngineRPM + 5 * rpm, MinEngineRPM, MaxEngineRPM);
    }

    public void Engine(Body body)
    {
        // Speed has no sign, so this cuts the motor in either direction; the twist below still
        // works.
        if (speed > MaxSpeed)
        {
            foreach (var wheel in allWheelColliders) wheel.MotorTorque = 0;
        }
        else
        {
            ApplyingMotorTorque(left, 1);
            ApplyingMotorTorque(right, -1);
        }

        // The third wheel of a side stands for its middle, so a side with fewer than three wheels
        // never counts as grounded here.
        var middleGrounded = (left.Length > 2 && left[2].IsGrounded) || (right.Length > 2 && right[2].IsGrounded);
        // The twist pauses once the turn rate reaches SpinLimit, so holding the stick doesn't keep
        // speeding up the spin.
        if (middleGrounded && MathF.Abs(body.AngularVelocity.Y) < SpinLimit)
            body.Twist((reversing ? -body.Object.Up : body.Object.Up) * steerInput * SteerTorque, PushMode.Acceleration);
    }

    public void ApplyingMotorTorque(RayWheel[] wheels, int side)
    {
        // Without a curve the full torque is used. Reversing ignores the curve and has its own
        // speed limit.
        var curve = EngineTorqueCurve?.Evaluate(speed) ?? 1;
        foreach (var wheel in wheels)
        {
            // In reverse all wheels get the same negative torque and the turn comes from the
            // twist. Forwards, side adds steering on the left and takes it off on the right:
            // throttle 1 with steer 0.5 gives 1 (cut from 1.5) and 0.5, and steer 1 alone gives 1
            // and -1, a turn on the spot. Wheels in the air or spinning at HighRpm get none.
            if (reversing) wheel.MotorTorque = speed < ReverseSpeedLimit ? motorInput * EngineTorque : 0;
            else if (wheel.IsGrounded && MathF.Abs(wheel.Rpm) < HighRpm)
                wheel.MotorTorque = Math.Clamp(Math.Clamp(motorInput, 0, 1) + Math.Clamp(steerInput * side, -1, 1), -1, 1) * EngineTorque * curve;
            else wheel.MotorTorque = 0;
        }
    }

    public void Braking()
    {
        var firstRpm = allWheelColliders.Count > 0 ? allWheelColliders[0].Rpm : 0;
        foreach (var wheel in allWheelColliders)
        {
            // Without throttle a fifth of the brake holds a slow tank still. Steering lifts it so
            // the tracks can turn, and at HoldSpeed or more the tank rolls free.
            if (motorInput == 0) wheel.BrakeTorque = speed < HoldSpeed && MathF.Abs(steerInput) < 0.1f ? BrakeTorque / 5 : 0;
            else if (motorInput < -0.1f && firstRpm > ReversingRpm) wheel.BrakeTorque = BrakeTorque * MathF.Abs(motorInput);
            else wheel.BrakeTorque = 0;
        }
    }

    public void AudioSetup()
    {
        if (EngineRunningAudioSource is not { } engine) return;
        // Pulling back counts for nothing here but does count in the volume, so reversing gets
        // louder without raising the load.
        var load = Math.Clamp(Scalar.Clamp01(motorInput) + MathF.Min(MathF.Abs(steerInput), 0.5f), 0.35f, 0.85f);
        // At idle with the default limits: (1000 - 667) / 6000 is about 0.06, plus the least load
        // 0.35 makes 0.41, so the pitch is about 0.64.
        var pitch = 0.4f + 0.6f * Scalar.Clamp01((engineRPM - MinEngineRPM / 1.5f) / (MinEngineRPM + MaxEngineRPM) + load);
        var volume = Math.Clamp(MathF.Min(MathF.Abs(motorInput), 1) + MathF.Min(MathF.Abs(steerInput), 1), 0.35f, 0.85f);
        // Eases toward the target over several steps; the cap at 1 keeps a long step from
        // overshooting it.
        var rate = MathF.Min(1, 2 * Time.Delta);
        engine.Pitch += (pitch - engine.Pitch) * rate;
        engine.Volume += (volume - engine.Volume) * rate;
    }

    private void SoundInit()
    {
        if (EngineRunningAudioSource is not { } engine || EngineRunningAudioClip is null) return;
        engine.Sound = EngineRunningAudioClip;
        engine.Loop = true;
        engine.Play();
    }

    /// <summary>The drive sprockets turn with the tracks: as the middle wheel of their side rolls, steered as their wheel is.</summary>
    public static void AnimateGears(SceneObject[]? gears, RayWheel[] wheels, float[] rolls)
    {
        // Without rolls there is no middle wheel to read. The loop below ends at the shorter of
        // gears and wheels.
        if (gears is null || rolls.Length == 0) return;
        var roll = rolls[rolls.Length / 2];
        for (var i = 0; i < gears.Length && i < wheels.Length; i++)
            gears[i].Rotation = wheels[i].Object.Rotation * Quaternion.Euler(roll, wheels[i].SteerAngle, 0);
    }

    private static void CalculateWheelsTransform(RayWheel[] wheels, SceneObject[] visuals, SceneObject[] bones, float[] rolls)
    {
        for (var i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            var hub = wheel.HubPose.Position;
            if (i < visuals.Length)
            {
                // One turn a minute is 6 degrees a second, so 60 rpm over 0.02 s adds 7.2 degrees.
                // A wheel without a visual doesn't add up its roll.
                rolls[i] += wheel.Rpm * 6 * Time.Delta;
                visuals[i].SetPose(hub, wheel.Object.Rotation * Quaternion.Euler(rolls[i], 0, 0));
            }

            // Puts the track bone 0.05 above the wheel's lowest point: a radius of 0.5 places it
            // 0.45 below the hub.
            if (i < bones.Length) bones[i].Position = hub - wheel.Object.Up * (wheel.Radius - 0.05f);
        }
    }

    private void CalculateTextureOffset(MeshView? track, float[] rolls)
    {
        if (track is null || rolls.Length == 0) return;
        // The middle wheel drives the texture: 500 degrees of roll shift it by 0.5 at a multiplier
        // of 1.
        track.TextureOffset = new Vector2(rolls[rolls.Length / 2] / 1000 * TrackScrollSpeedMultipler, 0);
    }

    /// <summary>Both exhausts hang from the exhaust pipe, taken from their pools.</summary>
    public void SmokeInit()
    {
        // Whatever is still held goes back first, so calling this again takes no second set from
        // the pool.
        SmokeDeinit();
        if (tank?.ExhaustGasPoint is not { } pipe || !PoolManager.Exists) return;
        heavyExhaust = TakeExhaust(HeavyExhaustGas, pipe);
        normalExhaust = TakeExhaust(NormalExhaustGas, pipe);
        if (SkidEffect is null) return;
        foreach (var wheel in allWheelColliders)
        {
            // SmokeRate pairs dust and wheels by index. With the template present TakeExhaust
            // returns an entry for each wheel, which keeps the two lists in line.
            if (TakeExhaust(SkidEffect, wheel.Object) is { } dust) wheelParticles.Add(dust);
        }
    }

    /// <summary>Light smoke while slow, dark smoke while the driver pushes or turns the tank.</summary>
    public void SmokeRate()
    {
        Smoke(normalExhaust, speed < SlowExhaustSpeed);
        Smoke(heavyExhaust, MathF.Abs(motorInput) > LoadInput || MathF.Abs(steerInput) > LoadInput);
        for (var i = 0; i < wheelParticles.Count && i < allWheelColliders.Count; i++)
            Smoke(wheelParticles[i], speed > HoldSpeed && allWheelColliders[i].IsGrounded);
    }

    /// <summary>Gives the exhausts back, and forgets them, so that nothing goes on using what the pool holds.</summary>
    public void SmokeDeinit()
    {
        foreach (var exhaust in new[] { normalExhaust, heavyExhaust })
        {
            // Without a pool there is nowhere to return the effect, and the reference is simply
            // dropped below.
            if (exhaust is { Effect: var effect } && PoolManager.Exists) PoolManager.Instance.ReturnToPool(effect);
        }

        foreach (var (effect, _) in wheelParticles)
        {
            if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(effect);
        }

        (normalExhaust, heavyExhaust) = (null, null);
        wheelParticles.Clear();
    }

    private static (SceneObject Effect, Emitter? Smoke)? TakeExhaust(Template? template, SceneObject pipe)
    {
        if (template is null) return null;
        var effect = PoolManager.Instance.GetFromPool(template);
        effect.SetParent(pipe, keepWorld: false);
        effect.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return (effect, effect.FindInChildren<Emitter>(includeInactive: true));
    }

    private static void Smoke((SceneObject Effect, Emitter? Smoke)? exhaust, bool on)
    {
        // Acts only when the state has to change, so an emitter that is already playing isn't
        // started again on every step.
        if (exhaust?.Smoke is not { } smoke || smoke.IsEmitting == on) return;
        if (on) smoke.Play();
        else smoke.Stop();
    }

    public override void DeInit(Action callback)
    {
        engineEnabled = false;
        EngineRunningAudioSource?.Stop();
        SmokeDeinit();
        // Must come before the list is cleared, or no wheel would be braked.
        foreach (var wheel in allWheelColliders) (wheel.MotorTorque, wheel.BrakeTorque) = (0, BrakeTorque);
        allWheelColliders.Clear();
        base.DeInit(callback);
    }

    public override void DisableEngine()
    {
        // The fixed step returns early while this is false, so torque and brakes keep their last
        // values; Drowning therefore sets them itself.
        engineEnabled = false;
        EngineRunningAudioSource?.Stop();
        SmokeDeinit();
    }

    public override void Drowning()
    {
        DisableEngine();
        foreach (var wheel in allWheelColliders) (wheel.MotorTorque, wheel.BrakeTorque) = (0, BrakeTorque);
    }
}
