/*
 * Carries the hero over low walls and holds it to tall ones, two flows that share animState and
 * the body. A vault begins in CheckForObstacles, which measures the wall and enters the Obstacle
 * state; ObstacleMotion then waits for ClimbStart before it moves the body, and ClimbEnd gives
 * back gravity, capsule and state. Climbing begins in WallClimbCheck, which refreshes hasWall
 * through the sensors before it decides whether to jump off, stay or leave. Meanwhile contacts
 * feed FaceWall, whose wallNormal and reverseTurn steer the jump and WallClimbMotion.
 */
using Game.GlobalComponent;

namespace Game.Character.CharacterController;

// Vaulting low walls, and climbing up walls with the stick.
public sealed partial class AnimationController
{
    private const float VaultTurnSeconds = 0.3f;
    private const float PullOverSeconds = 0.2f;
    private const float CornerDot = 0.8f;

    public bool enableClimbWalls;
    public float climbingSpeed = 2;

    /// <summary>Speed into the wall while climbing, so the body keeps touching it.</summary>
    public float climbingForwardSpeed = 3;

    /// <summary>Impulse of a jump off the wall; it assumes a body of about 75 kg.</summary>
    public float jumpOffTheWallForce = 500;

    /// <summary>A face is a wall when its normal is this far from vertical or more.</summary>
    public float climbDotParameter = 0.5f;

    private ClimbingSensors? climbingSensors;
    private Obstacle obstacle;
    private Vector3 obstacleVelocity;
    private bool climbTrigger;
    private string climbTriggerHash = "ClimbLow";
    private float climbVelocity;
    private bool startClimbEvent;
    private bool hasWall;
    private Vector3 wallNormal;
    /// <summary>
    /// True while the pull over the top edge runs. It keeps CheckClimbSensors from starting a
    /// second pull or grabbing the wall again until the Tweener's callback clears it.
    /// </summary>
    private bool tweening;
    private bool reverseTurn;

    public bool EnableClimbWalls { get => enableClimbWalls; set => enableClimbWalls = value; }
    public float ClimbingSpeed { get => climbingSpeed; set => climbingSpeed = value; }
    public bool IsWallClimbing => animState == AnimState.WallClimb;

    /// <summary>Each change of the wall also changes the camera set.</summary>
    public bool HasWall
    {
        get => hasWall;
        set
        {
            // The comparison must come before the store, because the same value is assigned again
            // and again while the camera set should switch only on a change. Writing hasWall
            // directly would skip the camera.
            if (value != hasWall) PlayerCamera.UseSet(value ? "WallClimb" : "Default");
            hasWall = value;
        }
    }

    /// <summary>
    /// The absolute value accepts overhangs as well as leaning faces. At 0.5, a face 20 degrees off
    /// upright has a normal with Y of 0.34 and passes; a 45 degree slope has 0.71 and does not.
    /// </summary>
    public bool IsClimbAngle(Vector3 normal) => MathF.Abs(Vector3.Dot(normal, Vector3.UnitY)) < climbDotParameter;

    public bool CanClimb() => input.jump && animOnGround && !ropeIsActive &&
        animState is not (AnimState.Crouch or AnimState.Death or AnimState.Obstacle or AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim);

    /// <summary>Clip event near the start of a vault: from here the body is carried onto the obstacle.</summary>
    public void ClimbStart()
    {
        startClimbEvent = true;
        if (rbody is not null) rbody.UsesGravity = false;
        if (capsule is not null) capsule.Enabled = false;
    }

    /// <summary>Clip event at the end of a vault. Without it the body would hang in the vault for good.</summary>
    public void ClimbEnd()
    {
        startClimbEvent = false;
        // A state that took over during the clip, such as Death, is kept.
        if (animState == AnimState.Obstacle) animState = defAnimState;
        if (rbody is not null) rbody.UsesGravity = true;
        if (capsule is not null) capsule.Enabled = true;
    }

    public void JumpOffTheWall()
    {
        animState = defAnimState;
        climbingSensors?.DisableSensorsForJumpOffTheWall();
        // An impulse of 500 on 75 kg gives about 6.7 units per second away from the wall.
        rbody?.Push(jumpOffTheWallForce * wallNormal, PushMode.Impulse);
    }

    private void CheckForObstacles()
    {
        if (!input.jump || !animOnGround || ropeIsActive) return;
        if (animState is not (AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle)) return;

        obstacle = ObstacleHelper.FindObstacle(Object.Position, Object.Forward, MaxmaxHeightObstacle, MaxmaxHeightObstacle, obstaclesLayerMask);
        // A miss returns the default obstacle, whose type is None, so it ends here just as a tall
        // wall does.
        if (obstacle.Type is not (ObstacleType.ObstacleLow or ObstacleType.ObstacleMedium)) return;

        animState = AnimState.Obstacle;
        climbTrigger = true;
        startClimbEvent = false;
        var medium = obstacle.Type == ObstacleType.ObstacleMedium;
        climbVelocity = medium ? advancedSettings.climbVelocityMedium : advancedSettings.climbVelocityLow;
        climbTriggerHash = medium ? "ClimbMedium" : "ClimbLow";
        // Flattened so that the hero turns without tilting. A face pointing straight down leaves
        // no length to normalize, so the turn is skipped.
        var facing = -obstacle.WallNormal with { Y = 0 };
        if (facing.LengthSquared() > 0) Tweener.Instance.RotateTo(Object, Quaternion.Look(facing.Normalized, Vector3.UnitY), VaultTurnSeconds);
    }

    private void WallClimbCheck()
    {
        if (animOnGround) HasWall = false;
        else CheckClimbSensors();

        if (animState != AnimState.WallClimb) return;
        if (input.jump && wallNormal != Vector3.Zero)
        {
            JumpOffTheWall();
            return;
        }

        if (animOnGround || !hasWall) animState = AnimState.Move;
    }

    private void CheckClimbSensors()
    {
        var shouldClimbToTop = false;
        if (climbingSensors is not null)
        {
            climbingSensors.CheckWall(out var wall, out shouldClimbToTop);
            HasWall = wall;
        }

        if (input.jump && hasWall && velocity.Y > 0)
        {
            player?.ActivateFists();
            return;
        }

        if (shouldClimbToTop && animState == AnimState.WallClimb && !tweening && climbingSensors is not null && rbody is not null)
        {
            tweening = true;
            // The goal lies two thirds of a unit ahead of the upper probe's local position, so the
            // body ends beyond the edge and not against the face.
            var edge = rbody.Object.ToWorldPoint(climbingSensors.TopPoint.LocalPosition + Vector3.UnitZ / 1.5f);
            Tweener.Instance.MoveTo(rbody.Object, edge, PullOverSeconds, () => tweening = false);
            return;
        }

        if (!hasWall || animOnGround || tweening || input.jump || ropeState == RopeShootState.FlyStarting) return;
        ropeState = RopeShootState.Default;
        animState = AnimState.WallClimb;
        if (rbody is not null) rbody.UsesGravity = false;
        strafeAmount = input.inputMove.X;
        forwardAmount = input.inputMove.Y;
        rope?.Hide();
    }

    protected override void OnContactStay(in Contact contact)
    {
        FlightContact(contact);
        FaceWall(contact);
    }

    /// <summary>Turns the climber to face the wall, and notices a corner so that it stops pressing into it.</summary>
    private void FaceWall(in Contact contact)
    {
        if (animState != AnimState.WallClimb || rbody is null) return;

        wallNormal = Vector3.Zero;
        reverseTurn = false;
        foreach (var point in contact.Points)
        {
            // Tested before this point is added, so the first wall normal only sets the reference.
            // Walls at right angles give 0, which is below 0.8, and count as a corner.
            if (!reverseTurn && wallNormal != Vector3.Zero && Vector3.Dot(wallNormal, point.Normal) < CornerDot) reverseTurn = true;
            if (IsClimbAngle(point.Normal)) wallNormal += point.Normal;
        }

        if (wallNormal == Vector3.Zero || !hasWall) return;
        wallNormal = wallNormal.Normalized;
        rbody.Rotation = Quaternion.Look(-wallNormal, Vector3.UnitY);
    }

    private void WallClimbMotion()
    {
        if (mainAnimator is null || rbody is null) return;
        var local = rbody.Object.ToLocalDirection(mainAnimator.Velocity);
        // The clip drives the sideways and upward motion; only the push into the wall is replaced.
        local.Z = reverseTurn ? 0 : climbingForwardSpeed;
        rbody.Velocity = rbody.Object.ToWorldDirection(local);
    }

    private void ObstacleMotion()
    {
        if (!startClimbEvent || rbody is null) return;
        var target = obstacle.WallPoint + Vector3.UnitY * 0.1f;
        // Here climbVelocity is a smoothing time counted in steps, so a larger value makes the
        // vault slower.
        rbody.Position = Vectors.SmoothDamp(rbody.Position, target, ref obstacleVelocity, Time.Delta * climbVelocity, float.PositiveInfinity, Time.Delta);
    }
}
