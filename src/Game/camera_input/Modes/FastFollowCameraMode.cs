/*
 * Moves a smoothed target point in fixed steps and places the camera behind it in PostUpdate.
 * FixedStepUpdate samples the target, works out how much room the walls leave, lets the subclass
 * measure velocity, then moves targetPos by spring or dead zone. PostUpdate blends the last two
 * step positions, applies look input, the hold after activation and the automatic turn, and sets
 * the camera from targetDistance. The speed pull-back it computes feeds the next collision step.
 * The two subclasses differ in when they measure velocity, how they spring and which elevation
 * they return to.
 */
using Game.Character.Input;
using Game.Character.Modes;
using CameraConfig = Game.Character.Config.Config;
using ModeType = Game.Character.Modes.Type;

namespace Game.GlobalComponent;

/// <summary>
/// What the fly and vehicle cameras share: a filtered, sprung target point, a pivot that slides to the head when walls close
/// in, a view pulled back with speed, and a turn toward the direction of travel that speeds up while it is far from it.
/// Everything runs on the game's time.
/// </summary>
public abstract class FastFollowCameraMode : CameraMode
{
    private const float HoldAfterActivate = 1;
    private const float HoldAfterReset = 0.1f;
    private const float KilometresPerHour = 3.6f;

    /// <summary>
    /// When set, Init moves targetPos and its previous-step copy onto the target; when cleared,
    /// both keep the values they had.
    /// </summary>
    public bool LerpFromLastPos { get; set; } = true;
    public bool dbgRing { get; set; }

    public bool rotationInput { get; private set; }
    public float rotationInputTimeout { get; private set; }
    public float rotX, rotY;
    public Vector3 targetVelocity;
    public float collisionDistance { get; private set; }
    public float rollbackDistance { get; private set; }
    /// <summary>
    /// Where the pivot sits between the head at 0 and the configured offset point at 1; at 0.25 it
    /// has slid three quarters of the way to the head.
    /// </summary>
    public float currCollisionTargetDist { get; private set; } = 1;
    public Vector3 targetPos;
    public bool autoCameraVelocityTurn { get; private set; }
    public float autoRotSpeed { get; private set; }

    /// <summary>
    /// The fly camera stores the point of its last placed frame here, the vehicle camera its last
    /// sprung point; each measures velocity from it.
    /// </summary>
    protected Vector3 lastTargetPos;
    protected Vector3 springVelocity;
    protected PositionFilter targetFilter = new(10, 1);
    protected PositionFilter velocityFilter = new(10, 1);
    protected Vector3 targetPosBeforeStep;

    private float collisionTargetDist = 1;
    private float collisionTargetVelocity;
    private float activateTimeout;
    private float resetTimeout;

    /// <summary>The elevation that the view holds behind the target and turns back to.</summary>
    protected abstract float GoalElevation { get; }

    public override void Init()
    {
        base.Init();
        var start = Target?.Position ?? targetPos;
        if (LerpFromLastPos) targetPos = targetPosBeforeStep = start;
        ViewCamera.Object.LookAt(cameraTarget);
        config = FindConfig();
        lastTargetPos = start;
        targetVelocity = Vector3.Zero;
        targetFilter = new PositionFilter(10, 1);
        targetFilter.Reset(start);
        targetFilter.AddSample(start);
        velocityFilter = new PositionFilter(10, 1);
        resetTimeout = 0;
    }

    public override void OnActivate()
    {
        base.OnActivate();
        config?.SetCameraMode(DefaultConfiguration);
        activateTimeout = HoldAfterActivate;
        targetVelocity = Vector3.Zero;
    }

    public override void Reset() => activateTimeout = HoldAfterActivate;

    public override void FixedStepUpdate()
    {
        if (Target is null || config is null) return;
        // Kept before anything moves targetPos, since PostUpdate blends from this point to the new
        // one.
        targetPosBeforeStep = targetPos;
        targetFilter.AddSample(Target.Position);
        CollisionStep();
        // Must run before Spring, which in the vehicle camera overwrites the lastTargetPos that
        // velocity is measured from.
        StepVelocity();

        var deadZone = config.GetVector2("DeadZone");
        if (deadZone.LengthSquared() > float.Epsilon) FollowWithinDeadZone(deadZone);
        else Spring();
    }

    public override void PostUpdate()
    {
        if (disableInput || InputManager is null || config is null || Target is null) return;

        var dt = Time.Delta;
        if (InputManager.GetInput(InputType.Reset) is { Valid: true } reset && reset.Value.AsBool) activateTimeout = HoldAfterReset;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        RotateStep(new Vector2(Controls.GetAxis("Horizontal_R"), Controls.GetAxis("Vertical_R")), dt);

        var drawn = Vector3.Lerp(targetPosBeforeStep, targetPos, Time.StepBlend);
        var basis = drawn + GroundOffset(config.GetVector3("TargetOffset"));
        // Shifts the head by the same amount the blend moved the target point, so both ends of the
        // pivot's slide stay in step between fixed steps.
        var head = GetTargetHeadPos() + (drawn - targetPos);
        cameraTarget = basis + (head - basis) * Scalar.Clamp01(1 - currCollisionTargetDist);

        activateTimeout -= dt;
        if (activateTimeout > 0)
        {
            var heading = Target.Forward;
            (rotX, rotY) = (MathF.Atan2(heading.X, heading.Z), GoalElevation);
        }

        if (config.GetBool("AutoReset")) AutoTurn(dt);
        ViewCamera.Object.Forward = Direction(rotX, rotY);
        // At Distance 6, SpeedRollback 0.02 and speed 25 the factor is 0.5 and the pull-back 3;
        // the clamp caps it at one more Distance. CollisionStep adds it to the wanted distance, so
        // it shows from the next step on.
        rollbackDistance = config.GetFloat("Distance") * Scalar.Clamp01(config.GetFloat("SpeedRollback") * velocityFilter.value.Length());
        ViewCamera.Object.Position = cameraTarget - ViewCamera.Object.Forward * targetDistance;
        AfterPlacement();
    }

    protected abstract CameraConfig? FindConfig();

    /// <summary>The fly camera measures speed per frame, the vehicle camera per step.</summary>
    protected virtual void StepVelocity()
    {
    }

    protected abstract void Spring();

    protected virtual void AfterPlacement()
    {
    }

    /// <summary>The elevation of the smoothed direction of travel.</summary>
    protected float TravelElevation()
    {
        Game.Character.Utils.Math.ToSpherical(velocityFilter.value, out _, out var elevation);
        return elevation;
    }

    private void CollisionStep()
    {
        var pivot = targetPos + GroundOffset(config!.GetVector3("TargetOffset"));
        var distance = config.GetFloat("Distance") + rollbackDistance;
        if (!collision.IsAlive)
        {
            (collisionTargetDist, collisionDistance, targetDistance) = (1, distance, distance);
            return;
        }

        var (ratio, free) = collision.ProcessCollision(pivot, GetTargetHeadPos(), ViewCamera.Object.Forward, distance);
        collisionDistance = free;
        // The tighter of two limits wins: with distance 8, free 2 and ratio 1 the goal is 0.25. A
        // zero distance skips the division.
        collisionTargetDist = distance > 0 ? MathF.Min(ratio, free / distance) : ratio;
        var k = targetDistance > free ? collision.GetClipSpeed() : collision.GetReturnSpeed();
        // Closes a share k of the gap per call, not per second: from 8 toward 2 with k 0.5 it goes
        // to 5, then 3.5. Clipping in and easing out have separate speeds.
        targetDistance = targetDistance * (1 - k) + free * k;
        var pivotSpeed = currCollisionTargetDist > collisionTargetDist ? collision.GetTargetClipSpeed() : collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Game.Character.Utils.Math.SmoothDamp(
            currCollisionTargetDist, collisionTargetDist, ref collisionTargetVelocity, pivotSpeed, Time.Delta);
    }

    private void FollowWithinDeadZone(Vector2 deadZone)
    {
        if (!Game.Character.Utils.Math.LeavesDeadZone(targetPos, targetFilter.value, deadZone, ViewCamera.Object, out var goal)) return;
        targetPos = Game.Character.Utils.Math.SmoothDamp(targetPos, goal, ref springVelocity, config!.GetFloat("Spring"), Time.Delta);
    }

    private void RotateStep(Vector2 look, float dt)
    {
        rotationInput = look.LengthSquared() > float.Epsilon;
        rotationInputTimeout += dt;
        // Look input restarts the quiet timer and drops the automatic turn to its slowest rate, so
        // it takes over gently afterwards.
        if (rotationInput) (rotationInputTimeout, autoRotSpeed) = (0, config!.GetFloat("AutoTurnMinSpeed"));

        ReadAngles(out rotX, out rotY);
        rotY += look.Y * config!.GetFloat("RotationSpeedY");
        rotX += look.X * config.GetFloat("RotationSpeedX");
        rotY = ClampPitch(rotY, config.GetFloat("RotationYMax"), config.GetFloat("RotationYMin"));
    }

    /// <summary>Once the look has rested, the view turns toward the travel, at a rate that grows while far from it.</summary>
    private void AutoTurn(float dt)
    {
        resetTimeout -= dt;
        // The countdown is re-armed until the look has rested 0.1 seconds, so with
        // AutoResetTimeout 2 the turn begins about 2.1 seconds after the last input.
        if (rotationInputTimeout < 0.1f) resetTimeout = config!.GetFloat("AutoResetTimeout");
        if (resetTimeout > 0)
        {
            autoCameraVelocityTurn = false;
            return;
        }

        resetTimeout = 0;
        var speed = targetVelocity.Length() * KilometresPerHour;
        var enter = config!.GetFloat("WhenRotateSpeed");
        float goalYaw;
        // Two thresholds keep the turn from flickering: with WhenRotateSpeed 20 it starts above 20
        // and goes on until the speed falls to 2.
        if (speed > enter || (autoCameraVelocityTurn && speed > 0.1f * enter))
        {
            autoCameraVelocityTurn = true;
            goalYaw = MathF.Atan2(targetVelocity.X, targetVelocity.Z);
        }
        else
        {
            autoRotSpeed = config.GetFloat("AutoTurnMinSpeed");
            if (autoCameraVelocityTurn && speed < 0.1f * enter) autoCameraVelocityTurn = false;
            // Too slow for a heading: the yaw stays and only the elevation returns to its goal.
            goalYaw = rotX;
        }

        var current = Direction(rotX, rotY);
        var turn = Quaternion.FromTo(current, Direction(goalYaw, GoalElevation));
        var angle = Game.Character.Utils.Math.AngleBetween(Quaternion.Identity, turn);
        // The rate is multiplied each frame while it is no greater than the angle left: 0.5 with
        // acceleration 1.1 becomes 0.55, capped by the maximum and by that angle.
        if (angle >= autoRotSpeed)
            autoRotSpeed = MathF.Min(MathF.Min(autoRotSpeed * config.GetFloat("AutoTurnAcceleration"), config.GetFloat("AutoTurnMaxSpeed")), angle);
        var step = MathF.Min(autoRotSpeed * dt, angle);
        // Slerp by the fraction step / angle turns by one step; the test avoids dividing zero by
        // zero when already facing the goal.
        if (angle > 0) turn = Quaternion.Slerp(Quaternion.Identity, turn, step / angle);

        // The step itself, not the rotation's rounded angle: at 60 frames a second a slow start is less than the rounding.
        if (step < float.Epsilon) autoRotSpeed = config.GetFloat("AutoTurnMinSpeed");
        Game.Character.Utils.Math.ToSpherical(turn * current, out rotX, out rotY);
    }
}

/// <summary>Follows the character while it glides or flies on the rope.</summary>
public sealed class FlyCameraMode : FastFollowCameraMode
{
    public override ModeType Type => ModeType.Fly;

    protected override float GoalElevation => TravelElevation();

    public override void Init()
    {
        base.Init();

        // The fly camera starts every flight from the shipped settings.
        config?.LoadDefault();
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (config is null || Target is null) return;
        // With neither spring nor dead zone the point sits on the target each frame; setting both
        // copies leaves PostUpdate nothing to blend.
        if (config.GetFloat("Spring") <= 0 && config.GetVector2("DeadZone").LengthSquared() <= float.Epsilon)
            targetPos = targetPosBeforeStep = Target.Position;
        UpdateTargetDummy();
        if (Time.Delta <= 0) return;
        targetVelocity = (targetPos - lastTargetPos) / Time.Delta;
        velocityFilter.AddSample(targetVelocity);
    }

    protected override CameraConfig? FindConfig() => Object.Find<Game.Character.Config.FlyConfig>();

    protected override void Spring() =>
        targetPos = Game.Character.Utils.Math.SmoothDamp(targetPos, targetFilter.value, ref springVelocity, config!.GetFloat("Spring"), Time.Delta);

    /// <summary>
    /// Marked after the camera is placed, so the next GameUpdate measures movement from this frame.
    /// </summary>
    protected override void AfterPlacement() => lastTargetPos = targetPos;
}

/// <summary>Follows a driven vehicle, which makes itself the target and picks its set: "Default", "Bike", "Tank", "Helicopter".</summary>
public sealed class VehicleCameraMode : FastFollowCameraMode
{
    public override ModeType Type => ModeType.ThirdPersonVehicle;

    /// <summary>
    /// Settings give the pitch with down positive: 15 degrees becomes about -0.262 radians.
    /// </summary>
    protected override float GoalElevation => -config!.GetFloat("DefaultYRotation") * Scalar.DegToRad;

    protected override CameraConfig? FindConfig() => Object.Find<Game.Character.Config.CarConfig>();

    protected override void StepVelocity()
    {
        UpdateTargetDummy();
        if (Time.Delta <= 0) return;
        targetVelocity = (Target!.Position - lastTargetPos) / Time.Delta;
        velocityFilter.AddSample(targetVelocity);
    }

    protected override void Spring()
    {
        // Springs toward the target's raw position, where the fly camera uses the filtered one.
        targetPos = Game.Character.Utils.Math.SmoothDamp(lastTargetPos, Target!.Position, ref springVelocity, config!.GetFloat("Spring"), Time.Delta);
        lastTargetPos = targetPos;
    }
}
