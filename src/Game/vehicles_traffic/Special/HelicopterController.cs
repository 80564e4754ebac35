/*
 * Flies a DrivableHelicopter from player input. Init leaves the controls off and starts a delayed
 * routine that turns them on; from then on each fixed step reads the axes, spins the rotor, checks
 * the ground and, at lift-off speed, applies climb, tilt and turning in that order. Forces and
 * tilt angles build up in fields from step to step, so they are cleared on boarding, on the ground
 * and on leaving. DeInit, StopVehicle and Drowning all switch the controls off, and Drowning then
 * drives the craft down by itself.
 */
using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// The pilot: one axis climbs and sinks, the stick tilts and pushes, and the nose turns toward where the camera looks. The
/// controls wake 5 s after boarding, and the rotor must reach its lift-off speed first.
/// </summary>
public sealed class HelicopterController : VehicleController
{
    public const string ClimbAxis = "Vertical_Heli";
    public const float ControlsDelay = 5;
    public const float EvacuationDelay = 2.7f;

    private const float GroundRayLift = 0.2f;
    private const float GroundRayLength = 1;
    private const float LookAhead = 100;
    private const float AbandonedAngularDrag = 0.05f;
    private const float EvacuationPush = 2;

    private DrivableHelicopter? currentHelicopter;
    private float verticalMovementInput;
    private float xAccelerationInput;
    private float zAccelerationInput;
    /// <summary>
    /// Upward acceleration along the body's own up axis, carried from step to step; negative sinks.
    /// </summary>
    private float verticalForce;
    private float xTiltAngle;
    private float zTiltAngle;
    private float zForce;
    private float xForce;

    /// <summary>
    /// Water is included, so a helicopter just above the surface counts as grounded.
    /// </summary>
    public int GroundLayerMask { get; set; } = Layers.StaticMask | Layers.Mask(Layers.Default, Layers.BigDynamic, Layers.Water);
    /// <summary>
    /// Degrees added per fixed step at full stick: 30 steps from level to the default maximum.
    /// </summary>
    public float TiltAngleSpeed { get; set; } = 1;
    public float MaxTiltAngle { get; set; } = 30;
    /// <summary>
    /// Added per fixed step at full axis, so 100 steps lead from 0 to the default maximum of 20.
    /// </summary>
    public float VerticalMovementVelocity { get; set; } = 0.2f;
    public float MaxVerticalVelocity { get; set; } = 20;
    public int VerticalMovementBrakeForce { get; set; } = 6;
    public float SideMovementForce { get; set; } = 0.5f;
    public float MaximumSideForce { get; set; } = 25;
    public float TorqueForce { get; set; } = 200_000;
    public float MaxBladesRotateSpeed { get; set; } = 20;
    public float AvaibleToFlyBladesRotateSpeed { get; set; } = 10;
    public float MaximumHelicopterY { get; set; } = 200;
    public float RigidbodyAngularDrag { get; set; } = 2;

    public bool IsGrounded { get; private set; } = true;

    public bool avaibleToFly { get; private set; }

    public bool InitializedGetter => IsInitialized;

    public float VerticalForce => verticalForce;

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle vehicle)
    {
        (verticalForce, xTiltAngle, zTiltAngle, zForce, xForce) = (0, 0, 0, 0, 0);
        base.Init(vehicle);
        // Comes after base.Init so the controls are off until DeferredInit turns them on, whatever
        // the base has set.
        SetInitialization(false);
        currentHelicopter = vehicle as DrivableHelicopter;
        OpenCabine(true);
        Run(DeferredInit());
    }

    public override void SetCameraFollowTarget(DrivableVehicle vehicle) => Run(DefferedSetCameraTerget(vehicle));

    /// <summary>The controls come once the cabin has closed round the pilot.</summary>
    private IEnumerator<Wait> DeferredInit()
    {
        yield return Wait.Seconds(ControlsDelay);
        // The body may be gone by the time the wait ends.
        if (MainRigidbody is null) yield break;
        SetInitialization(true);
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    /// <summary>The camera follows the helicopter once the pilot sits, unless the pilot has left it meanwhile.</summary>
    private IEnumerator<Wait> DefferedSetCameraTerget(DrivableVehicle vehicle)
    {
        yield return Wait.Seconds(ControlsDelay);
        if (DrivableVehicle == vehicle) base.SetCameraFollowTarget(vehicle);
    }

    public void OpenCabine(bool open)
    {
        if (VehicleSpecific is not HelicopterSpecific { CabinAnimator: { } cabin } || DrivableVehicle is not { AnimateGetInOut: true }) return;
        cabin.SetBool("EnterIn", open);
        cabin.Trigger("Open");
    }

    protected override void OnFixedStep()
    {
        // Comes first: drowning switches the controls off, so the flight code below is skipped in
        // the same step.
        if (DrivableVehicle is { IsInWater: true }) Drowning();
        if (!IsInitialized || MainRigidbody is not { } body || currentHelicopter is not { } helicopter) return;

        BaseFixedStep();
        Inputs();
        BladesControl(helicopter);
        GroundCheck(body);
        // At lift-off speed the craft stops falling by itself, and only the vertical force makes
        // it climb or sink.
        body.UsesGravity = !avaibleToFly;
        if (!avaibleToFly) return;

        VerticalControl(body);
        // Climb has already been applied, so it can still leave the ground, but it cannot lean or
        // slide while standing.
        if (IsGrounded)
        {
            (xTiltAngle, zTiltAngle, zForce, xForce) = (0, 0, 0, 0);
            return;
        }

        TiltControl(body);
        HorizontralRotateControl(body);
    }

    public void Inputs()
    {
        xAccelerationInput = Controls.GetAxis("Vertical");
        // Negated because a positive roll leans left; TiltControl subtracts it again for the side
        // force. Full right gives -1 here, a roll of -1 degree and a push of +0.5 to the right per
        // step.
        zAccelerationInput = -Controls.GetAxis("Horizontal");
        verticalMovementInput = Controls.GetAxis(ClimbAxis);
    }

    public void BladesControl(DrivableHelicopter helicopter)
    {
        // Grows by Time.Delta per step, so from standstill the default lift-off speed of 10 takes
        // about ten seconds.
        helicopter.CurrentBladesRotateSpeed = Math.Clamp(helicopter.CurrentBladesRotateSpeed + Time.Delta, 0, MaxBladesRotateSpeed);
        avaibleToFly = helicopter.CurrentBladesRotateSpeed >= AvaibleToFlyBladesRotateSpeed;
    }

    /// <summary>
    /// The ray starts 0.2 above the body's origin and runs 1 down its own axis, so it finds ground
    /// up to 0.8 below the origin.
    /// </summary>
    public void GroundCheck(Body body) =>
        IsGrounded = Cast.RayPast(body, body.Object.Position + body.Object.Up * GroundRayLift, -body.Object.Up, out _, GroundRayLength, GroundLayerMask);

    public void VerticalControl(Body body)
    {
        var v = verticalMovementInput;
        var dt = Time.Delta;
        // Input builds up force when it agrees with the present direction or the force rounds to
        // 0.0. Against the direction, the force is first braked towards zero, and with no input it
        // fades more slowly. At force 10 and a step of 0.02, opposite input leaves 8.8 and no
        // input 9.8.
        if (v != 0 && (MathF.Sign(v) == MathF.Sign(verticalForce) || MathF.Round(verticalForce, 1) == 0)) verticalForce += VerticalMovementVelocity * v;
        else if (v != 0) verticalForce += (0 - verticalForce) * MathF.Min(1, dt * VerticalMovementBrakeForce);
        else verticalForce += (0 - verticalForce) * MathF.Min(1, dt);

        verticalForce = Math.Clamp(verticalForce, -MaxVerticalVelocity, MaxVerticalVelocity);
        // Set after the clamp so it overrides any climb input at the ceiling; the force stays at
        // its lowest value and later input has to work up from there.
        if (body.Object.Position.Y >= MaximumHelicopterY) verticalForce = -MaxVerticalVelocity;
        body.Push(body.Object.Up * verticalForce, PushMode.Acceleration);
    }

    public void TiltControl(Body body)
    {
        var (x, z) = (xAccelerationInput, zAccelerationInput);
        var dt = Time.Delta;
        xTiltAngle = Math.Clamp(xTiltAngle + TiltAngleSpeed * x, -MaxTiltAngle, MaxTiltAngle);
        zTiltAngle = Math.Clamp(zTiltAngle + TiltAngleSpeed * z, -MaxTiltAngle, MaxTiltAngle);
        zForce = Math.Clamp(zForce + SideMovementForce * x, -MaximumSideForce, MaximumSideForce);
        xForce = Math.Clamp(xForce - SideMovementForce * z, -MaximumSideForce, MaximumSideForce);
        // Only a centred stick eases tilt and push back. Capping the share at 1 keeps a long step
        // from overshooting zero.
        if (x == 0)
        {
            xTiltAngle = Scalar.LerpAngle(xTiltAngle, 0, MathF.Min(1, dt));
            zForce += (0 - zForce) * MathF.Min(1, dt);
        }

        if (z == 0)
        {
            zTiltAngle = Scalar.LerpAngle(zTiltAngle, 0, MathF.Min(1, dt));
            xForce += (0 - xForce) * MathF.Min(1, dt);
        }

        // Pitch and roll are set outright while the present heading is kept, since only the torque
        // in HorizontralRotateControl turns the nose.
        body.Object.LocalRotation = Quaternion.Euler(xTiltAngle, body.Object.LocalEulerAngles.Y, zTiltAngle);
        body.Push(body.Object.ToWorldDirection(new Vector3(xForce, 0, zForce)), PushMode.Acceleration);
    }

    /// <summary>Turns the nose toward the point the camera looks at.</summary>
    public void HorizontralRotateControl(Body body)
    {
        if (CameraManager.Instance?.ViewCamera is not { } camera) return;
        var ahead = camera.Object.Position + camera.Object.Forward * LookAhead;
        // After normalising, X is the sideways share of the direction: 0 with the target dead
        // ahead, near 1 with it square to the right, which gives full torque.
        var local = body.Object.ToLocalPoint(ahead).Normalized;
        body.TwistLocal(Vector3.Up * local.X * TorqueForce);
    }

    public override void DeInit(Action callback)
    {
        if (MainRigidbody is { } body && currentHelicopter is { } helicopter)
        {
            if (IsGrounded)
            {
                body.UsesGravity = true;
                body.AngularDrag = AbandonedAngularDrag;
                // Capped at lift-off speed, from which the empty helicopter's own step lets it run
                // down.
                helicopter.CurrentBladesRotateSpeed = MathF.Min(helicopter.CurrentBladesRotateSpeed, AvaibleToFlyBladesRotateSpeed);
            }
            else
            {
                // In the air the body keeps its last gravity setting until the delay is over, and
                // only then starts to fall.
                After(EvacuationDelay, () => EvacuationTilt(body));
            }
        }

        SetInitialization(false);
        (xTiltAngle, zTiltAngle, zForce, xForce) = (0, 0, 0, 0);
        OpenCabine(false);
        if (VehicleSpecific is HelicopterSpecific specific) DeferredDeInit(specific.GetOutAnimationTime, callback);
        else base.DeInit(callback);
    }

    /// <summary>An abandoned helicopter slides sideways and rolls as it falls.</summary>
    public static void EvacuationTilt(Body body)
    {
        // Works only on the body it is given, so the delayed call needs nothing from the
        // controller's state.
        body.UsesGravity = true;
        body.AngularDrag = AbandonedAngularDrag;
        body.Push(body.Object.Right * EvacuationPush, PushMode.VelocityChange);
        body.Twist(-body.Object.Forward * EvacuationPush, PushMode.Acceleration);
    }

    /// <summary>
    /// Leaves the body's gravity and drag alone; only the controls and the rotor speed are touched.
    /// </summary>
    public override void StopVehicle(bool inMoment)
    {
        SetInitialization(false);
        if (currentHelicopter is { } helicopter) helicopter.CurrentBladesRotateSpeed = MathF.Min(helicopter.CurrentBladesRotateSpeed, AvaibleToFlyBladesRotateSpeed);
    }

    public override void Drowning()
    {
        DisableEngine();
        SetInitialization(false);
        if (currentHelicopter is not { } helicopter || MainRigidbody is not { } body) return;
        helicopter.CurrentBladesRotateSpeed = MathF.Min(helicopter.CurrentBladesRotateSpeed, AvaibleToFlyBladesRotateSpeed);
        // The controls are off, so BladesControl no longer adds speed, and the vehicle's own
        // run-down waits until there is no controller; the loss therefore happens here.
        if (helicopter.CurrentBladesRotateSpeed > 0) helicopter.CurrentBladesRotateSpeed -= Time.Delta;
        (xAccelerationInput, zAccelerationInput, verticalMovementInput) = (0, 0, -1);
        TiltControl(body);
        VerticalControl(body);
    }
}
