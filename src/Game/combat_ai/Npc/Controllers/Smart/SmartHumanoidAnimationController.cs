using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;

namespace Game.Enemy;

/// <summary>
/// The motor of a fighting NPC: it turns the brain's movement command into turning, ground contact, friction and animator
/// parameters, and hands the animation's root motion back to the body. It also deals a robot's ground smash and plays an
/// NPC being pulled out of a vehicle.
/// </summary>
public sealed partial class SmartHumanoidAnimationController : Component
{
    public delegate void OnFallImpact(float velocity);

    /// <summary>The ground is looked for only while the body rises slower than half of this.</summary>
    public const float MaxCheckGroundVerticalVelocity = 5;

    public const float AirSpeed = 6;
    public const float AirControl = 2;
    public const float AnimSpeedMultiplier = 1;

    private const float DampTime = 0.1f;
    private const float GroundProbeLift = 0.1f;
    private const float GroundProbeLength = 0.5f;
    private const float WallProbeLength = 0.4f;
    private const float StandingTurnBelow = 0.01f;
    private const float AutoTurnScale = 0.001f;
    private const float MovingAbove = 0.1f;
    private const float SmashLookHeight = 3;
    private const float SmashLookReach = 5;

    private readonly List<CastHit> groundHits = [];
    private Animator? controlledAnimator;
    private Body? rbody;
    private Collider? mainCollider;
    private SceneObject? rootTransform;
    private Input input;
    private Vector3 velocity;
    private Vector3 lookPos;
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;
    private bool onGround;
    private bool isRobot;

    /// <summary>The brain's command for one frame.</summary>
    public struct Input
    {
        /// <summary>World direction times speed.</summary>
        public Vector3 CamMove;

        /// <summary>While aiming: x sideways, y forward.</summary>
        public Vector3 InputMove;

        public Vector3 LookPos;
        public bool SmoothAimRotation;
        public bool AimTurn;
        public AttackState AttackState;
    }

    public bool DebugLog { get; set; }

    /// <summary>Degrees beyond which a standing NPC turns on the spot toward its look point.</summary>
    public float AutoTurnThresholdAngle { get; set; } = 100;

    public float AutoTurnSpeed { get; set; } = 2;

    /// <summary>Degrees per second, standing and at full stride.</summary>
    public float StationaryTurnSpeed { get; set; } = 180;

    public float MovingTurnSpeed { get; set; } = 360;
    public float MoveSpeedMultiplier { get; set; } = 1;
    public int GroundLayerMask { get; set; } = Layers.StaticMask | 1 << Layers.BigDynamic;

    /// <summary>Metres per second of snapping down to the ground.</summary>
    public float GroundStickyEffect { get; set; } = 1;

    public Surface ZeroFrictionMaterial { get; set; } = Surface.Slippery;
    public Surface HighFrictionMaterial { get; set; } = Surface.Grippy;
    public float GravityMultiplier { get; set; } = 2;
    public LookAtWeights LookAtWeights { get; set; } = new();
    public OnFallImpact? OnFallImpactCallback { get; set; }

    /// <summary>A robot's ground smash; none for ordinary people.</summary>
    public Template? SmashPrefab { get; set; }

    public SceneObject? LookTarget { get; set; }

    public bool OnGround => onGround;
    public float ForwardAmount => forwardAmount;
    public float TurnAmount => turnAmount;

    /// <summary>True while the NPC is being dragged out of a vehicle: the brain moves nothing.</summary>
    public bool CantMove => controlledAnimator?.GetBool("ForceGet") == true;

    public void Init(BaseNPC controlledNPC)
    {
        controlledAnimator = controlledNPC.NPCAnimator;
        rbody = controlledNPC.NPCRigidbody;
        mainCollider = controlledNPC.RootModel?.Find<Collider>();
        rootTransform = controlledNPC.Object;
        if (controlledAnimator is null) return;
        controlledAnimator.RootMotion += OnAnimatorMove;
        controlledAnimator.IkPass += OnAnimatorIK;
    }

    public void DeInit()
    {
        if (rbody is not null) rbody.UsesGravity = true;
        if (controlledAnimator is not null)
        {
            controlledAnimator.AppliesRootMotion = true;
            controlledAnimator.RootMotion -= OnAnimatorMove;
            controlledAnimator.IkPass -= OnAnimatorIK;
        }

        if (mainCollider is not null) mainCollider.Surface = Surface.Plain;
        (controlledAnimator, rbody, mainCollider, rootTransform) = (null, null, null, null);
    }

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        if (controlledAnimator is not { } animator) return;
        animator.SetInt("VehicleType", (int)vehicleType);
        animator.SetBool("ForceGet", force);
        animator.SetBool("DeadInCar", driverDead);
        animator.Trigger("StartInCar");
    }

    /// <summary>The robot's fist comes down: a blast just in front of it that spares the robot itself.</summary>
    public void Smash(HitEntity owner, params SceneObject[] ignored)
    {
        if (SmashPrefab is null || rootTransform is null) return;
        var blast = PoolManager.Instance.GetFromPool<Explosion>(SmashPrefab, rootTransform.Position + rootTransform.Forward, Quaternion.Identity);
        blast.Init(owner, ignored);
    }

    public void Move(Input newInput)
    {
        if (controlledAnimator is null || rbody is null || rootTransform is null || newInput.AttackState is null) return;
        input = newInput;
        lookPos = input.LookPos;
        velocity = rbody.Velocity;

        var local = rootTransform.ToLocalDirection(input.CamMove);
        turnAmount = MathF.Atan2(local.X, local.Z);
        forwardAmount = local.Z;
        strafeAmount = local.X;
        if (input.AttackState.Aim) (forwardAmount, strafeAmount) = (input.InputMove.Y, input.InputMove.X);

        if (MathF.Abs(forwardAmount) < StandingTurnBelow)
        {
            var toLook = rootTransform.ToLocalDirection(lookPos - rootTransform.Position);
            var angle = MathF.Atan2(toLook.X, toLook.Z) * Scalar.RadToDeg;
            if (MathF.Abs(angle) > AutoTurnThresholdAngle) turnAmount += angle * AutoTurnSpeed * AutoTurnScale;
        }

        var turnSpeed = Scalar.Lerp(StationaryTurnSpeed, MovingTurnSpeed, Scalar.Clamp01(forwardAmount));
        rootTransform.Turn(0, turnAmount * turnSpeed * Time.Delta, 0);

        CheckGround();
        var still = input.CamMove.Length() < float.Epsilon;
        if (mainCollider is not null) mainCollider.Surface = onGround && still ? HighFrictionMaterial : ZeroFrictionMaterial;

        if (onGround)
        {
            velocity.Y = 0;
            if (still) velocity = velocity with { X = 0, Z = 0 };
        }
        else
        {
            var t = Scalar.Clamp01(AirControl * Time.Delta);
            velocity.X = Scalar.Lerp(velocity.X, input.CamMove.X * AirSpeed, t);
            velocity.Z = Scalar.Lerp(velocity.Z, input.CamMove.Z * AirSpeed, t);
            rbody.UsesGravity = true;
            rbody.Push(PhysicsWorld.Gravity * GravityMultiplier - PhysicsWorld.Gravity, PushMode.Acceleration);
        }

        UpdateAnimator();
        rbody.Velocity = velocity;
    }

    protected override void OnCreate() => isRobot = Object.Tag == Tags.Robot;

    private void CheckGround()
    {
        var body = rootTransform!;
        Cast.RayAll(body.Position + Vector3.Up * GroundProbeLift, Vector3.Down, groundHits, GroundProbeLength, GroundLayerMask);
        var wasOnGround = onGround;
        if (velocity.Y >= MaxCheckGroundVerticalVelocity / 2) return;

        onGround = false;
        rbody!.UsesGravity = true;
        foreach (var hit in groundHits)
        {
            if (hit.Collider.IsTrigger || hit.Collider.Object.IsUnder(body)) continue;
            onGround = true;
            if (velocity.Y <= 0 && !Cast.Ray(body.Position, body.Forward, WallProbeLength, GroundLayerMask, triggers: false))
            {
                // Only the height is pulled to the ground: moving the body there would take the place of its stride.
                var position = body.Position;
                body.Position = position.WithY(Scalar.MoveTowards(position.Y, hit.Point.Y, Time.Delta * GroundStickyEffect));
                body.Rotation = Quaternion.Euler(0, body.EulerAngles.Y, 0);
            }

            rbody.UsesGravity = false;
            break;
        }

        if (!wasOnGround && onGround) OnFallImpactCallback?.Invoke(MathF.Abs(velocity.Y));
    }
}
