/*
 * Drives a character body through a state machine, animState, and a working velocity that live
 * across calls. Initialization finds the body's parts and then hooks the animator's events; until
 * both are done, root motion does not reach the body. Move picks the state, reads the body's
 * velocity, lets the ground, jump, air, climbing and rope steps change it, feeds the animator and
 * writes it back. OnAnimatorMove then replaces the horizontal velocity on the ground or in water
 * with that of the clip, and the next Move reads the result. OnFixedStep counts the steps that
 * time the sampling of fall velocity.
 */
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Character.CharacterController;

/// <summary>
/// The character's locomotion. Each step it turns one command into velocity, capsule shape, turning and animator
/// parameters; the animator's root motion does the walking. Gliding, super-flight, the rope and climbing live in the
/// other parts of this class.
/// </summary>
public sealed partial class AnimationController : Component
{
    public const float MaxmaxHeightObstacle = 3;
    /// <summary>
    /// Share of the base layer's current clip that plays before ExitAnimEnd is called: a 2 second
    /// clip gives 1.4 seconds.
    /// </summary>
    public const float ExitTimeMultipler = 0.7f;
    public const int BaseLayer = 0;

    /// <summary>The base layer's state that plays a blow.</summary>
    public const string MeleeState = "Melee";

    public const float Half = 0.5f;

    private const float GroundProbeLength = 0.7f;
    /// <summary>
    /// Physics steps between two samples of prevFallVelocity.
    /// </summary>
    private const int StepsPerFallSample = 5;
    /// <summary>
    /// Units per second. The height changes twice as fast as the centre, so the capsule's bottom
    /// stays at the body's origin while it shrinks or grows.
    /// </summary>
    private const float CapsuleHeightRate = 4;
    private const float CapsuleCentreRate = 2;

    /// <summary>Upward speed of a jump.</summary>
    public float jumpPower = 7;

    /// <summary>Horizontal speed per unit of stick in the air.</summary>
    public float airSpeed = 6;

    /// <summary>
    /// Share per second by which air speed closes on what the stick asks for; it has no effect
    /// while useGravityMults is on.
    /// </summary>
    public float airControl = 2;
    public float gravityMultiplier = 1;

    /// <summary>Everything but a sprint is scaled by this.</summary>
    public float moveToSprintMultiplier = 0.8f;

    /// <summary>
    /// Scales the distance of the clips' root motion, not jumps or air steering.
    /// </summary>
    public float moveSpeedMultiplier = 1;
    /// <summary>
    /// Playback speed; UpdateAnimator passes it on only when it is at least 1 and the stick is
    /// pushed.
    /// </summary>
    public float animSpeedMultiplier = 1;
    public AdvancedSettings advancedSettings { get; set; } = new();
    public int obstaclesLayerMask = Layers.StaticMask | Layers.Mask(Layers.Default);
    /// <summary>
    /// UpdateAnimator sets this back to true before a ground smash may clear it, so a value set
    /// from outside lasts only until then.
    /// </summary>
    public bool useIkLook = true;
    public bool debugLog;
    public Template? smashPrefab;
    public Vector3 smashOffset = new(0, 0, 1);
    public SceneObject? characterModel;
    /// <summary>
    /// Chooses the rule for the air: on, gravity is scaled by the jump or fall multiplier; off, the
    /// stick steers the body.
    /// </summary>
    public bool useGravityMults;
    public float jumpGravityMultiplier = 1;
    public float fallGravityMultiplier = 1;
    /// <summary>
    /// Holds for the player only; other bodies leave HandleAirborneVelocities before the clamp.
    /// </summary>
    public float maxFallSpeed = 110;

    /// <summary>Downward speed at which a jump becomes a fall.</summary>
    public float jumpToFallSpeed = 3;

    public Signal JumpEvent { get; } = new();

    /// <summary>Hears every landing, with the velocity sampled just before it in the body's own axes.</summary>
    public Action<Vector3>? OnFallImpactCallback { get; set; }

    public SceneObject? lookTarget { get; set; }

    /// <summary>
    /// The last command given to Move, with its stick values already scaled by ConvertMoveInput.
    /// </summary>
    private Input input;
    private float forwardAmount;
    /// <summary>
    /// Radians from the body's forward to the stick's direction, positive to the right, plus any
    /// turn added by TurnTowardsCameraForward.
    /// </summary>
    private float turnAmount;
    private float strafeAmount;
    private int turnAnimMult = 1;
    private Vector3 lookPos;
    private AnimState animState = AnimState.Move;
    /// <summary>
    /// The state to return to when there is no crouch, aim or death, and after a jump has landed.
    /// </summary>
    private AnimState defAnimState = AnimState.Move;
    /// <summary>
    /// Working copy for one Move: read from the body near the start and written back at the end, so
    /// steps in between must change this field, not the body's velocity.
    /// </summary>
    private Vector3 velocity;
    /// <summary>
    /// While set, OnAnimatorMove leaves the body alone, so a vehicle clip does not push or turn it.
    /// </summary>
    private bool isGetinOutState;
    private bool isPlayer;
    private Player? player;
    private Body? rbody;
    private CapsuleCollider? capsule;
    private Animator? mainAnimator;
    private SurfaceSensor? surfaceSensor;
    /// <summary>
    /// NaN means not measured yet, which lets ComponentInitialize run again without taking a
    /// crouched height for the upright one.
    /// </summary>
    private float originalHeight = float.NaN;
    private float defaultDrag = float.NaN;
    private float lastAirTime;
    private Vector3 prevFallVelocity;
    private float fuCounts;
    private bool previousIsAnimOnGround;
    private bool animOnGround;
    private bool isAiming;
    private bool meleePerformed;

    public Animator? MainAnimator
    {
        get => mainAnimator;
        set => SetAnimator(value);
    }

    public SurfaceSensor? SurfaceSensor
    {
        get => surfaceSensor;
        set => surfaceSensor = value;
    }

    public bool AnimOnGround
    {
        get => animOnGround;
        set => animOnGround = value;
    }

    public int ObstaclesLayerMask => obstaclesLayerMask;
    public bool IsGettingInOrOut => isGetinOutState;
    public AnimState CurAnimState => animState;
    public Vector3 Velocity => velocity;
    public float AirSpeed { get => airSpeed; set => airSpeed = value; }
    public bool UseIkLook { get => useIkLook; set => useIkLook = value; }
    public SceneObject? CharacterModel { get => characterModel; set => characterModel = value; }
    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set => (moveSpeedMultiplier, animSpeedMultiplier) = (value.X, value.Y);
    }

    /// <summary>Nothing may be fired while the rope works or the wall is climbed.</summary>
    public bool CanShootInCurrentState => !ropeIsActive && !IsWallClimbing && (isSuperFlying || IsSwimming || animOnGround);

    public bool NeedSpeedCheckInCurrentState => !isSuperFlying && !useSuperheroLandings && !useRope && animOnGround && isGetinOutState;

    public bool NeedCollisionCheckInCurrentState => !ropeIsActive && !gliding && (!isSuperFlying || !rdCollInvulOnFly);

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public bool IsAming() => isAiming;

    /// <summary>
    /// Swaps the reference only; root motion, IK and clip events are hooked up by SetUpAnimator.
    /// </summary>
    public void SetAnimator(Animator? animator) => mainAnimator = animator;

    public void Initialization()
    {
        // Goes first: it may settle for a child's animator, which SetUpAnimator then replaces if
        // the body has one of its own.
        ComponentInitialize();
        SetUpAnimator();
    }

    public void InicializeWithoutDestroyChildAnimator() => ComponentInitialize();

    /// <summary>The capsule's upright height and the body's drag are those of its first set-up, never of a crouch or a flight.</summary>
    public void ComponentInitialize()
    {
        rbody = Object.Find<Body>();
        if (rbody is not null && float.IsNaN(defaultDrag)) defaultDrag = rbody.Drag;
        player = Object.FindInParents<Player>();
        isPlayer = player is not null;
        surfaceSensor ??= Object.FindInChildren<SurfaceSensor>(includeInactive: true);
        mainAnimator ??= Object.FindInChildren<Animator>(includeInactive: true);
        capsule = Object.Find<CapsuleCollider>();
        if (capsule is null)
        {
            Log.Error(Object.Name + " collider cannot be cast to CapsuleCollider");
        }
        else
        {
            if (float.IsNaN(originalHeight)) originalHeight = capsule.Height;
            // A centre at half the height puts the capsule's bottom at the body's origin, which
            // the ground and headroom checks take for the feet.
            capsule.Center = new Vector3(0, originalHeight / 2, 0);
        }

        climbingSensors ??= Object.FindInChildren<ClimbingSensors>(includeInactive: true);
    }

    public void SetUpAnimator()
    {
        var own = Object.Find<Animator>();
        if (own is not null)
        {
            mainAnimator = own;
            // Removing before adding keeps a repeated set-up from running each handler twice per
            // advance.
            own.RootMotion -= OnAnimatorMove;
            own.RootMotion += OnAnimatorMove;
            own.IkPass -= OnAnimatorIK;
            own.IkPass += OnAnimatorIK;

            // The clips call these by name: the vault's two moments, the seat's moment, and the smash's blow.
            own.On(nameof(ClimbStart), ClimbStart);
            own.On(nameof(ClimbEnd), ClimbEnd);
            own.On(nameof(StartTweak), StartTweak);
            own.On(nameof(Smash), Smash);
        }

        UpdatePlayerStats();
    }

    public void ResetDrag()
    {
        if (rbody is not null && !float.IsNaN(defaultDrag)) rbody.Drag = defaultDrag;
    }

    /// <summary>Back to standing on the ground, doing nothing: after a ragdoll, a death or a vehicle.</summary>
    public void Reset()
    {
        input.AttackState?.ClearAttack();
        (input.crouch, input.jump, input.die, input.shootRope) = (false, false, false, false);
        // Standing beforehand, the Move at the end sees no change from air to ground and reports
        // no landing.
        animOnGround = true;
        animState = defAnimState;
        hasWall = false;
        (forwardAmount, turnAmount, strafeAmount) = (0, 0, 0);
        velocity = Vector3.Zero;
        prevFallVelocity = Vector3.Zero;
        // Makes SenseGround agree with the flag above during that Move, before the sensor has
        // looked again.
        if (surfaceSensor is not null) surfaceSensor.AboveGround = true;
        EndSuperFlight();
        // Set after EndSuperFlight, so the body starts from walking whatever state that call left.
        defAnimState = AnimState.Move;
        animState = AnimState.Move;
        Move(input);
    }

    /// <summary>
    /// The order of steps matters: the state comes first because the capsule, turning and ground
    /// steps branch on it, and the animator comes last because it shows their results. Without an
    /// animator the command is dropped and the previous one stays.
    /// </summary>
    public void Move(Input command)
    {
        if (mainAnimator is null) return;

        input = command;
        // Later steps read Aim without a null check, so a command without an attack state gets an
        // empty one.
        input.AttackState ??= new AttackState();
        if (isPlayer) ManageSuperFlying();
        UpdateAnimState();
        if (!isSuperFlying) CheckForObstacles();

        lookPos = input.lookPos;
        velocity = rbody?.Velocity ?? Vector3.Zero;

        // These steps share turnAmount: this one sets it, TurnTowardsCameraForward adds to it and
        // ApplyExtraTurnRotation spends it.
        ConvertMoveInput();
        TurnTowardsCameraForward();
        ScaleCapsule();
        ApplyExtraTurnRotation();
        AnimOnGroundCheck();
        SetFriction();

        // The water stops a fall as the ground does: a glide ends as the hero starts to swim.
        if (IsSwimming) SetGliding(false);
        if (!animOnGround && !IsSwimming)
        {
            if (!(isPlayer && isSuperFlying)) HandleAirborneVelocities();
        }
        else if (ShouldStickToTheGround() && !(isPlayer && isSuperFlying))
        {
            HandleGroundedVelocities();
        }

        if (isPlayer)
        {
            if (enableClimbWalls && !isSuperFlying) WallClimbCheck();
            if ((useRope || (isSuperFlying && useRopeWhileFlying)) && !(animState == AnimState.Fly && input.sprint)) HandleRopeStage();
        }

        UpdateAnimator();
        if (rbody is not null && !rbody.IsKinematic) rbody.Velocity = velocity;
    }

    public bool CanJump()
    {
        // A body still in a landing, a blow or another clip cannot jump; without an animator this
        // is false too.
        if (mainAnimator?.State(BaseLayer).Name != "Grounded") return false;
        // SenseGround renews lastAirTime at each check in the air. Last airborne at 10.0 with a
        // delay of 0.25, the body may jump from 10.25.
        if (Time.Now < lastAirTime + advancedSettings.jumpRepeatDelayTime) return false;
        if (animState is not (AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle)) return false;
        return !HeadroomBlocked();
    }

    public bool ShouldStickToTheGround() =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim) && !ropeIsActive && !IsSwimming;

    public bool CanRotate() => animState is AnimState.Move or AnimState.Crouch or AnimState.Fly;

    /// <summary>Crouches by itself under a ceiling too low to stand in.</summary>
    public void PreventStandingInLowHeadroom()
    {
        if (input.crouch || capsule is null) return;
        // A sphere of half the capsule's radius does not take a wall beside the body for a
        // ceiling. For a height of 2 and a radius of 0.4, it starts 0.2 above the feet and its
        // centre rises 1.8, to the upright height. The crouch must be asked for again after each
        // Move, as UpdateAnimState drops it when crouch is not held.
        var radius = capsule.Radius * Half;
        if (Cast.Sphere(Object.Position + Vector3.Up * radius, radius, Vector3.Up, out _, originalHeight - radius, advancedSettings.GroundLayerMask, triggers: false))
            animState = AnimState.Crouch;
    }

    protected override void OnFixedStep()
    {
        fuCounts++;
        if (useSuperFly) AutoResetButtonsState(flyInputs, flyInputsCDstart, flyInputsCd, firstHeld: !isSuperFlying && !CanStartSuperFly);
        if (animOnGround && !previousIsAnimOnGround) player?.ResetRotation();
        // Stored after the comparison, so ResetRotation is called once per landing and not on each
        // step on the ground.
        previousIsAnimOnGround = animOnGround;
    }

    private bool IsSwimming => player is { IsSwiming: true };

    private static Vector3 Gravity => PhysicsWorld.Gravity;

    private void UpdateAnimState()
    {
        switch (animState)
        {
            // Death wins over crouch, and crouch over aim. In flight crouch is ignored, so crouch
            // with aim gives Crouch on foot but FlyAim in the air. States without a case here,
            // such as Obstacle and WallClimb, last until other steps end them.
            case AnimState.Move or AnimState.MoveAim or AnimState.Crouch or AnimState.Fly or AnimState.FlyAim:
                var flying = animState is AnimState.Fly or AnimState.FlyAim;
                if (input.die) animState = AnimState.Death;
                else if (!flying && input.crouch) animState = AnimState.Crouch;
                else if (input.AttackState.Aim) animState = flying ? AnimState.FlyAim : AnimState.MoveAim;
                else animState = defAnimState;
                break;
            case AnimState.Death:
                if (input.reset) animState = defAnimState;
                break;
            case AnimState.Jump when isSuperFlying:
                animState = AnimState.Fly;
                break;
        }
    }

    private void ConvertMoveInput()
    {
        if (!input.sprint)
        {
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }

        var local = Object.ToLocalDirection(input.camMove);
        // Here the body faces the look point rather than its path, so the stick goes straight to
        // forward and strafe and asks for no turn.
        if (input.AttackState.Aim || (isSuperFlying && !input.sprint))
        {
            turnAmount = 0;
            forwardAmount = input.inputMove.Y;
            strafeAmount = input.inputMove.X;
            return;
        }

        forwardAmount = local.Z;
        // Stick to the body's right, local (1, 0, 0), gives about 1.57; straight behind gives
        // about 3.14.
        turnAmount = local == Vector3.Zero ? 0 : MathF.Atan2(local.X, local.Z);
        strafeAmount = local.X;
    }

    /// <summary>A body standing still turns by itself once the camera has swung far round it.</summary>
    private void TurnTowardsCameraForward()
    {
        if (MathF.Abs(forwardAmount) >= 0.01f) return;
        var local = Object.ToLocalPoint(lookPos);
        var angle = MathF.Atan2(local.X, local.Z) * Scalar.RadToDeg;
        // With the look point 120 degrees off and the default settings this adds 120 * 2 * 0.001 =
        // 0.24, which turns a standing body at 0.24 * 180 = 43 degrees per second. At 100 degrees
        // or less nothing is added.
        if (MathF.Abs(angle) > advancedSettings.autoTurnThresholdAngle) turnAmount += angle * advancedSettings.autoTurnSpeed * 0.001f;
    }

    private void ScaleCapsule()
    {
        if (capsule is null || float.IsNaN(originalHeight)) return;
        var factor = animState switch
        {
            AnimState.Crouch when animOnGround => advancedSettings.crouchHeightFactor,
            AnimState.Fly or AnimState.FlyAim => advancedSettings.FlyHeightFactor,
            _ => 1,
        };

        var height = factor * originalHeight;
        if (MathF.Abs(capsule.Height - height) > 0.01f) capsule.Height = Scalar.MoveTowards(capsule.Height, height, CapsuleHeightRate * Time.Delta);
        if (capsule.Axis == Axes.Y)
            capsule.Center = Vectors.MoveTowards(capsule.Center, new Vector3(0, height / 2, 0), CapsuleCentreRate * Time.Delta);
    }

    private void ApplyExtraTurnRotation()
    {
        if (animState is not (AnimState.Move or AnimState.Crouch or AnimState.Fly)) return;
        var settings = advancedSettings;
        // Half forward gives 180 + 180 * 0.5 = 270 with the default settings; walking backwards
        // clamps to the standing speed.
        var speed = settings.stationaryTurnSpeed + (settings.movingTurnSpeed - settings.stationaryTurnSpeed) * Scalar.Clamp01(forwardAmount);
        Object.Turn(0, Time.Delta * turnAmount * speed, 0);
    }

    private void AnimOnGroundCheck()
    {
        // During a vault the grounded flag, gravity and fall samples stay as they were.
        if (animState == AnimState.Obstacle || rbody is null) return;

        if (IsSwimming && !ropeIsActive)
        {
            rbody.UsesGravity = false;
            animState = AnimState.Move;
        }

        var wasGrounded = animOnGround;
        var probe = true;
        // With a jumpPower of 7 the ground is looked for only below an upward speed of 3.5. A body
        // that has just jumped is still near the ground and would otherwise count as landed at
        // once.
        if (velocity.Y < jumpPower * Half)
        {
            animOnGround = false;
            // Gravity is on by default; SenseGround turns it off again when the body sticks to the
            // ground.
            if (!isSuperFlying && !IsSwimming) rbody.UsesGravity = true;
        }
        else if (isSuperFlying)
        {
            animOnGround = false;
        }
        else
        {
            probe = false;
        }

        if (probe) SenseGround();
        // SenseGround has already run with the state still Jump, so snapping to the ground starts
        // on the next step.
        if (animOnGround && animState == AnimState.Jump) animState = defAnimState;

        if (animOnGround && !wasGrounded && !isSuperFlying)
        {
            // Called before the sampling below, so the listener gets the speed of the fall and not
            // that of the landing step.
            OnFallImpactCallback?.Invoke(prevFallVelocity);
            velocity = velocity with { X = 0, Z = 0 };
        }

        if (fuCounts >= StepsPerFallSample)
        {
            prevFallVelocity = Object.ToLocalDirection(velocity);
            fuCounts = 0;
        }
    }

    private void SenseGround()
    {
        animOnGround = surfaceSensor?.AboveGround ?? false;
        if (!animOnGround)
        {
            lastAirTime = Time.Now;
            return;
        }

        // A jump, climb, rope, swim or flight may touch the ground and count as grounded, but is
        // neither pulled down nor freed from gravity.
        if (!ShouldStickToTheGround() || isSuperFlying) return;
        // Snaps only when the body is not rising and nothing stands within 0.7 ahead, just above
        // the feet, so it is not pulled down while it meets a step or wall.
        if (velocity.Y <= 0 && !Cast.Ray(Object.Position + Vector3.Up * 0.1f, Object.Forward, GroundProbeLength, advancedSettings.GroundLayerMask, triggers: false))
            StickToGround();
        SetGliding(false);
        // The snap holds the height now; gravity would drag a standing body down a slope.
        rbody!.UsesGravity = false;
    }

    /// <summary>Keeps the feet on the ground over kerbs and down slopes, instead of skipping off them.</summary>
    private void StickToGround()
    {
        var position = rbody!.Position;
        var ground = surfaceSensor!.CurrGroundSurfaceHeight;
        var speed = MathF.Max(Vector3.Dot(velocity, Object.Forward), 0.1f);
        // A gap over 0.2 is closed at no less than groundStickyEffect, even when the body hardly
        // moves.
        if (MathF.Abs(position.Y - ground) > 0.2f) speed = MathF.Max(speed, advancedSettings.groundStickyEffect);
        var target = position.WithY(ground);
        // Only the height changes. At a speed of 3, an effect of 1 and a step of 0.02, the feet
        // move at most 0.06.
        rbody.Position = Vectors.MoveTowards(position, target, speed * Time.Delta * advancedSettings.groundStickyEffect);
        LevelToHeading();
    }

    private void LevelToHeading()
    {
        var heading = Object.EulerAngles.Y;
        Object.Rotation = Quaternion.Euler(0, heading, 0);
    }

    private void SetFriction()
    {
        if (capsule is null || rbody is null) return;
        // Grip holds an idle body on a slope; a moving or airborne one is slippery so that it does
        // not catch on walls.
        if (animOnGround && !isSuperFlying && input.camMove.LengthSquared() < float.Epsilon)
        {
            capsule.Surface = advancedSettings.highFrictionMaterial;
            return;
        }

        capsule.Surface = advancedSettings.zeroFrictionMaterial;
        rbody.LockedRotation |= Axes.X | Axes.Z;
    }

    private void HandleGroundedVelocities()
    {
        velocity.Y = 0;
        if (input.camMove.LengthSquared() < float.Epsilon) velocity = velocity with { X = 0, Z = 0 };

        if (input.jump && CanJump())
        {
            JumpEvent.Raise();
            // Leaving the ground and entering Jump together keeps the next step from snapping the
            // body back and zeroing its upward speed.
            animOnGround = false;
            animState = AnimState.Jump;
            // At the default settings a full stick gives 6 across in a sprint and 6 * 0.8 = 4.8
            // otherwise.
            velocity = new Vector3(input.camMove.X * airSpeed, jumpPower, input.camMove.Z * airSpeed);
        }

        if (characterModel is not null) characterModel.LocalRotation = Quaternion.Identity;
    }

    private void HandleAirborneVelocities()
    {
        if (rbody is null) return;
        if (!ropeIsActive && !IsWallClimbing) rbody.UsesGravity = true;

        if (useGravityMults)
        {
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        }
        else
        {
            // With a step of 0.02 and airControl 2, each step closes 4% of the gap: from 0 towards
            // 6 the first step gives 0.24. The clamp keeps a long step from overshooting.
            var t = Scalar.Clamp01(Time.Delta * airControl);
            velocity.X = Scalar.Lerp(velocity.X, input.camMove.X * airSpeed, t);
            velocity.Z = Scalar.Lerp(velocity.Z, input.camMove.Z * airSpeed, t);
        }

        // The body's own gravity already counts once, so only the rest is pushed: a multiplier of
        // 1 adds nothing, 2 adds one more gravity.
        if (rbody.UsesGravity) rbody.Push(Gravity * (gravityMultiplier - 1) * rbody.Mass);
        if (!isPlayer) return;

        velocity += Object.Forward * 0.1f;
        // Falling faster than 3 ends the jump, which also switches useGravityMults from the jump
        // multiplier to the fall one.
        if (rbody.Velocity.Y < -jumpToFallSpeed && animState == AnimState.Jump) animState = AnimState.Move;
        SetGliding(rbody.Velocity.Y < -fallToGlideSpeed && EnoughHeightForGlide());
        velocity.Y = MathF.Max(velocity.Y, -maxFallSpeed);
    }

    private bool HeadroomBlocked()
    {
        if (capsule is null) return false;
        // Starting 0.2 below the top catches a ceiling that already touches the head; the 0.7 ray
        // then reaches 0.5 above it.
        var top = capsule.Bounds.Max - Vector3.Up * 0.2f;
        return Cast.Ray(top, Vector3.Up, GroundProbeLength, advancedSettings.GroundLayerMask, triggers: false);
    }

    /// <summary>Root motion, handed over by the animator at each of its advances, in the air too.</summary>
    private void OnAnimatorMove()
    {
        if (isGetinOutState || mainAnimator is null || rbody is null) return;
        var localLook = Object.ToLocalPoint(lookPos);
        switch (animState)
        {
            case AnimState.WallClimb:
                WallClimbMotion();
                return;
            case AnimState.Obstacle:
                ObstacleMotion();
                return;
            case AnimState.MoveAim:
                var angle = MathF.Atan2(localLook.X, localLook.Z) * Scalar.RadToDeg;
                // With a step of 0.02 this turns a fifth of the remaining angle per advance;
                // without smoothing the body faces the look point at once.
                if (input.smoothAimRotation) angle *= Time.Delta * 10;
                Object.Turn(0, angle, 0);
                break;
        }

        if (isSuperFlying)
        {
            SuperFlyMovement(localLook);
        }
        else
        {
            // Skipped while aiming, since the clip's rotation would undo the turn made above.
            if (animState != AnimState.MoveAim) Object.Rotation = mainAnimator.RootRotation;
            // The time check avoids dividing by zero when no time has passed.
            if ((animOnGround || IsSwimming) && Time.Delta > 0)
            {
                // Turns the clip's displacement into speed: 0.03 in 0.02 seconds is 1.5 per
                // second.
                var step = mainAnimator.DeltaPosition * moveSpeedMultiplier / Time.Delta;
                rbody.Velocity = new Vector3(step.X, 0, step.Z);
            }
        }

        // The "or" belongs to the pattern, so a reload ends aiming on foot as well as in flight.
        isAiming = animState is AnimState.MoveAim or AnimState.FlyAim && input.AttackState.RangedAttackState != RangedAttackState.Recharge;
    }
}
