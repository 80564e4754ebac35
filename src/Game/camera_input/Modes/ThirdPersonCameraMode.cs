using Game.Character.Config;
using Game.Character.Input;
using Game.Weapons;

namespace Game.Character.Modes;

/// <summary>
/// The main camera: it orbits the player at the configured distance, turns with the look input, swings behind the body when
/// activated, leans toward sideways running, and pulls in when walls come between. Everything it does is tuned by the sets
/// of its <see cref="ThirdPersonConfig"/>, so the player changes the camera only by naming a set.
/// </summary>
public class ThirdPersonCameraMode : CameraMode
{
    private const float HoldAfterActivate = 1;
    private const float HoldAfterReset = 0.1f;
    private const float LongestFollowStep = 5;

    /// <summary>Nothing runs this far in one step: the body was put somewhere, and the camera goes with it.</summary>
    private const float TeleportDistance = 5;

    public float AutoResetTimeout { get; set; } = 1;
    public float AutoResetSpeed { get; set; } = 1;

    /// <summary>Swings the view back behind the body a while after the last look input. A mouse fights it, so the game turns it off.</summary>
    public bool AutoReset { get; set; } = true;

    public bool LerpFromLastPos { get; set; } = true;
    public bool dbgRing { get; set; }

    /// <summary>How fast the first aim turns onto the auto-aim target, per second.</summary>
    public float AutoAimSensitivity { get; set; } = 1;

    /// <summary>Seconds that the turn lasts.</summary>
    public float AutoAimDuration { get; set; } = 0.2f;

    public bool rotationInput { get; private set; }
    public float rotationInputTimeout { get; private set; }
    public bool hasRotated { get; private set; }
    public float rotX, rotY;
    public float targetVelocity { get; private set; }
    public float collisionDistance { get; private set; }
    public float currCollisionTargetDist { get; private set; } = 1;
    public Vector3 targetPos;

    private float collisionTargetDist = 1;
    private float collisionTargetVelocity;
    private Vector3 targetPosBeforeStep;
    private Vector3 lastSample;
    private Vector3 lastTargetPos;
    private Vector3 springVelocity;
    private float activateTimeout;
    private float resetTimeout;
    private PositionFilter targetFilter = new(10, 1);
    private float currentAutoAimDuration;
    private bool currentAutoAimPerformed;

    public override Type Type => Type.ThirdPerson;

    /// <summary>The frame time of this camera; the big twin runs on the game's scaled one.</summary>
    protected virtual float FrameTime => Time.RealDelta;

    public override void Init()
    {
        base.Init();
        if (LerpFromLastPos && Target is not null) targetPos = targetPosBeforeStep = Target.Position;
        ViewCamera.Object.LookAt(cameraTarget);
        config = FindConfig();
        lastTargetPos = Target?.Position ?? targetPos;
        targetVelocity = 0;
        targetFilter = new PositionFilter(10, 1);
        targetFilter.Reset(Target?.Position ?? targetPos);
        targetFilter.AddSample(Target?.Position ?? targetPos);
        lastSample = Target?.Position ?? targetPos;
        resetTimeout = 0;
    }

    public override void OnActivate()
    {
        base.OnActivate();
        config?.SetCameraMode(DefaultConfiguration);
        targetVelocity = 0;
        activateTimeout = HoldAfterActivate;
    }

    public override void Reset() => activateTimeout = HoldAfterActivate;

    /// <summary>After a teleport the camera starts again behind the body, where it now stands and faces.</summary>
    private void Arrive(Vector3 position)
    {
        targetFilter.Reset(position);
        targetFilter.AddSample(position);
        (targetPos, targetPosBeforeStep, lastTargetPos, springVelocity) = (position, position, position, Vector3.Zero);
        Reset();
    }

    public override void FixedStepUpdate()
    {
        if (Target is null || config is null) return;
        if (Vector3.Distance(Target.Position, lastSample) > TeleportDistance) Arrive(Target.Position);
        lastSample = Target.Position;
        targetPosBeforeStep = targetPos;
        targetFilter.AddSample(Target.Position);
        CollisionStep();

        var deadZone = config.GetVector2("DeadZone");
        if (deadZone.LengthSquared() > float.Epsilon) FollowWithinDeadZone(deadZone);
        else targetPos = Utils.Math.SmoothDamp(targetPos, targetFilter.value, ref springVelocity, config.GetFloat("Spring"), Time.Delta);
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (config is null) return;
        if (config.GetFloat("Spring") <= 0 && config.GetVector2("DeadZone").LengthSquared() <= float.Epsilon)
            targetPos = targetPosBeforeStep = targetFilter.value;
        UpdateTargetDummy();
    }

    public override void PostUpdate()
    {
        if (disableInput || InputManager is null || config is null || Target is null) return;

        if (InputManager.GetInput(InputType.Reset) is { Valid: true } reset && reset.Value.AsBool) activateTimeout = HoldAfterReset;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        if (InputManager.GetInput(InputType.Rotate) is { Valid: true } rotate) RotateStep(rotate.Value.AsVector2);
        else ReadAngles(out rotX, out rotY);

        FollowStep();
        PivotStep();
        PitchDrift();
        Place();
        AutoAim();
    }

    protected virtual Config.Config? FindConfig() => Object.Find<ThirdPersonConfig>();

    private void CollisionStep()
    {
        var pivot = targetPos + GroundOffset(config!.GetVector3("TargetOffset"));
        var distance = config.GetFloat("Distance");
        if (!collision.IsAlive)
        {
            (collisionTargetDist, collisionDistance, targetDistance) = (1, distance, distance);
            return;
        }

        var (ratio, free) = collision.ProcessCollision(pivot, GetTargetHeadPos(), ViewCamera.Object.Forward, distance);
        (collisionTargetDist, collisionDistance) = (ratio, free);
        if (distance > 0 && collisionTargetDist > free / distance) collisionTargetDist = free / distance;

        var k = targetDistance > free ? collision.GetClipSpeed() : collision.GetReturnSpeed();
        targetDistance = targetDistance * (1 - k) + free * k;
        var pivotSpeed = currCollisionTargetDist > collisionTargetDist ? collision.GetTargetClipSpeed() : collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Utils.Math.SmoothDamp(currCollisionTargetDist, collisionTargetDist, ref collisionTargetVelocity, pivotSpeed, Time.Delta);
    }

    /// <summary>The target point stays while the body moves within an ellipse: half-axis x sideways, y along the view.</summary>
    private void FollowWithinDeadZone(Vector2 deadZone)
    {
        if (!Utils.Math.LeavesDeadZone(targetPos, targetFilter.value, deadZone, ViewCamera.Object, out var goal)) return;
        targetPos = Utils.Math.SmoothDamp(targetPos, goal, ref springVelocity, config!.GetFloat("Spring"), Time.Delta);
    }

    private void RotateStep(Vector2 rotate)
    {
        rotationInput = rotate.LengthSquared() > float.Epsilon;
        rotationInputTimeout += FrameTime;
        if (rotationInput) (rotationInputTimeout, hasRotated) = (0, true);

        ReadAngles(out rotX, out rotY);
        rotY += rotate.Y * config!.GetFloat("RotationSpeedY");
        rotX += rotate.X * config.GetFloat("RotationSpeedX");
        rotY = ClampPitch(rotY, config.GetFloat("RotationYMax"), config.GetFloat("RotationYMin"));
    }

    /// <summary>Turns toward the side the body runs to: faster at speed, not at all right after a look, fully a second later.</summary>
    private void FollowStep()
    {
        var frame = FrameTime;
        var moved = Vector3.Distance(targetPos.Flat, lastTargetPos.Flat);
        targetVelocity = frame > float.Epsilon ? MathF.Min(moved, LongestFollowStep) / frame : 0;
        if (InputManager!.GetInput(InputType.Move) is not { Valid: true } move) return;

        var heading = move.Value.AsVector2.Normalized;
        var sideways = MathF.Sin(MathF.Atan2(heading.X, heading.Y));
        rotX += Scalar.Clamp01(rotationInputTimeout) * targetVelocity * config!.GetFloat("FollowCoef") * sideways * frame * 0.2f;
    }

    /// <summary>With nothing in the way the pivot is the target point; as walls close in it slides up to the head.</summary>
    private void PivotStep()
    {
        var drawn = Vector3.Lerp(targetPosBeforeStep, targetPos, Time.StepBlend);
        var basis = drawn + GroundOffset(config!.GetVector3("TargetOffset"));
        var head = GetTargetHeadPos() + (drawn - targetPos);
        cameraTarget = basis + (head - basis) * Scalar.Clamp01(1 - currCollisionTargetDist);
    }

    private void PitchDrift()
    {
        if (rotationInput || targetVelocity <= 0.1f) return;
        var current = -rotY * Scalar.RadToDeg;
        var wanted = config!.GetFloat("DefaultYRotation");
        var k = Scalar.Clamp01(Scalar.Clamp01(rotationInputTimeout) * Scalar.Clamp01(targetVelocity * config.GetFloat("AutoYRotation") * FrameTime));
        rotY = -(current + (wanted - current) * k) * Scalar.DegToRad;
    }

    private void Place()
    {
        var frame = FrameTime;
        // The hold counts at most the game's longest frame, so that the long first frame after a load still puts the camera behind the body.
        activateTimeout -= MathF.Min(frame, Time.LongestFrame);
        if (activateTimeout > 0)
        {
            var heading = Target!.Forward;
            (rotX, rotY) = (MathF.Atan2(heading.X, heading.Z), -config!.GetFloat("DefaultYRotation") * Scalar.DegToRad);
        }

        var direction = Direction(rotX, rotY);
        if (AutoReset) direction = TurnBack(direction, frame);

        ViewCamera.Object.Forward = direction;
        ViewCamera.Object.Position = cameraTarget - ViewCamera.Object.Forward * targetDistance;
        lastTargetPos = targetPos;
    }

    private Vector3 TurnBack(Vector3 direction, float frame)
    {
        resetTimeout -= frame;
        if (rotationInputTimeout < 0.1f) resetTimeout = AutoResetTimeout;
        if (resetTimeout >= 0 || !hasRotated) return direction;

        var heading = Target!.Forward;
        var (goalX, goalY) = (MathF.Atan2(heading.X, heading.Z), -config!.GetFloat("DefaultYRotation") * Scalar.DegToRad);
        if (MathF.Abs(goalX - rotX) < 0.1f && MathF.Abs(goalY - rotY) < 0.1f) hasRotated = false;
        var turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromTo(direction, Direction(goalX, goalY)), frame * AutoResetSpeed * 10);
        return turn * direction;
    }

    /// <summary>At the start of each aim, the view turns briefly onto the target that auto-aim picked.</summary>
    private void AutoAim()
    {
        if (TargetManager.Instance is not { UseAutoAim: true } aiming) return;
        var target = aiming.AutoAimTarget;
        if (target is not null && !target.IsActive) return;

        var aimHeld = InputManager!.GetInput(InputType.Aim) is { Valid: true } aim && aim.Value.AsBool;
        if (currentAutoAimPerformed)
        {
            if (!aimHeld || target is null) (currentAutoAimPerformed, currentAutoAimDuration) = (false, 0);
            return;
        }

        if (!aimHeld || target is null) return;
        var place = ViewCamera.Object;
        var forward = place.Forward;
        var toTarget = target.Position + aiming.TargetLocalOffset - place.Position;
        place.Forward = forward + (toTarget - forward) * Scalar.Clamp01(AutoAimSensitivity * FrameTime);
        currentAutoAimDuration += FrameTime;
        if (currentAutoAimDuration >= AutoAimDuration) currentAutoAimPerformed = true;
    }
}

/// <summary>The same camera for large bodies. It runs on the game's time, so it slows and stops with it.</summary>
public sealed class ThirdPersonCameraModeBIG : ThirdPersonCameraMode
{
    public override Type Type => Type.ThirdPersonBig;

    protected override float FrameTime => Time.Delta;

    protected override Config.Config? FindConfig() => Object.Find<ThirdPersonConfigBIG>();
}
