/*
 * Runs the hero's rope as a small state machine, advanced by HandleRopeStage. A shot casts a ray,
 * picks a target and enters FlyStarting for a climbable wall or DragStarting for something loose;
 * a miss ends it at once. After a delay the first launches the hero into Flying, which ends in a
 * wall hang or a release, and the second gives the catch one push. The stages share ropeIsActive,
 * ropeState, target and startTime, and the two flags must agree, because an inactive rope is put
 * back to Default at the next step.
 */
using Game.GlobalComponent;

namespace Game.Character.CharacterController;

// The rope: shot at a wall it pulls the hero there; shot at something loose it pulls that thing over.
public sealed partial class AnimationController
{
    private const float RopeButtonDelay = 0.5f;
    private const float NearestRopeHit = 1;
    /// <summary>
    /// Arrival is declared when the distance left is less than ten frames of travel: at 20 units a
    /// second and 0.02 s a frame, within 4 units.
    /// </summary>
    private const float ArrivalSteps = 10;
    private const float GroundedRopeJumpSpeed = 10;
    private const float DragMultiplier = 6;
    private const float VehicleDragDirection = 1.5f;
    private const int MaxHipsSearch = 20;

    public bool useRope;
    public bool useRopeWhileFlying;

    /// <summary>Where on a wall the rope aims, below the point hit, so the hero arrives with hands at the top.</summary>
    public Vector3 targetOffset = new(0, 1, 0);

    /// <summary>
    /// These three masks decide a hit's fate: walls can be flown to, drag layers can be pulled, and
    /// the last one ends the search, hiding whatever lies behind it.
    /// </summary>
    public int wallsLayerMask = Layers.Mask(Layers.SimpleStaticObject, Layers.ComplexStaticObject);
    public int dragLayerMask = Layers.Mask(Layers.Default, Layers.BigDynamic, Layers.SmallDynamic, Layers.Character);
    public int doNotShootThroughThisLayerMask = Layers.Mask(Layers.Terrain);

    /// <summary>Horizontal reach of the rope.</summary>
    public float maxRopeXzDistance = 100;

    /// <summary>Impulse of the launch towards a wall; it assumes a body of about 75 kg.</summary>
    public float ropeStartForce = 1000;

    /// <summary>Force that keeps pulling during the flight.</summary>
    public float ropeForce = 800;

    /// <summary>
    /// Counted from the shot, like dragDelay. The default equals ropeExpandTime plus
    /// ropeStraighteningTime, 0.2 + 0.2, so changing those calls for a look at this one.
    /// </summary>
    public float flyStartDelay = 0.4f;
    public float dragDelay = 0.5f;
    public float ropeExpandTime = 0.2f;
    public float ropeStraighteningTime = 0.2f;

    /// <summary>Upward speed given to whatever is pulled.</summary>
    public float dragVerticalSpeedComponent = 5;

    /// <summary>Seconds between two shots.</summary>
    public float cooldownTime = 1;

    public float staminaCost = 10;
    public Rope? rope;
    public List<SceneObject> shootRopeButtons { get; set; } = [];
    public SceneObject? sprintButton;

    private readonly List<CastHit> ropeHits = [];
    private bool ropeIsActive;
    private RopeShootState ropeState = RopeShootState.Default;
    /// <summary>
    /// Kept from the shot until the stage ends. For a wall its Point is lowered by targetOffset;
    /// for a loose thing it stays where the ray struck, even if the thing moves on.
    /// </summary>
    private CastHit target;
    private Vector3 movingTargetOffset;
    private float startTime;
    /// <summary>
    /// Negative infinity lets the first shot through without a wait.
    /// </summary>
    private float cooldownStartTime = float.NegativeInfinity;
    private float activateTimer;
    /// <summary>
    /// Remembers that a rope flight changed the camera, so landing or climbing resets the mode once
    /// and leaves the camera alone otherwise.
    /// </summary>
    private bool flyCameraEnabled;

    public bool IsRopeFlying => ropeIsActive;
    public bool UseRope { get => useRope; set => useRope = value; }
    public bool UseRopeWhileFlying { get => useRopeWhileFlying; set => useRopeWhileFlying = value; }
    public Rope? Rope { get => rope; set => rope = value; }
    public List<SceneObject> ShootRopeButtons { get => shootRopeButtons; set => shootRopeButtons = value; }
    public SceneObject? SprintButton { get => sprintButton; set => sprintButton = value; }

    /// <summary>
    /// Worked out from the body's present position on each read, so it turns as the hero moves. It
    /// is zero without a body.
    /// </summary>
    public Vector3 TargetDirection => rbody is null ? Vector3.Zero : (target.Point - rbody.Position).Normalized;

    public float TargetDistance => rbody is null ? 0 : Vector3.Distance(target.Point, rbody.Position);

    /// <summary>The pull grows with distance, then falls away: past about 99 units it pushes instead.</summary>
    public static float ForceScale(float distance) => -0.01f * distance * distance + distance - 1;

    public static bool LayerInLayerMask(int layer, int mask) => mask.LayerInMask(layer);

    /// <summary>
    /// A missing animator gives a null name, which counts as finished, so shots are not blocked.
    /// </summary>
    public bool RopeAnimationsFinished() => mainAnimator?.State(BaseLayer).Name is not ("RopeDrag" or "Fail");

    /// <summary>Rope buttons show only while a shot is affordable; the keys follow them.</summary>
    public bool RopeButtonsShown => shootRopeButtons.Count == 0 ? RopeAffordable : shootRopeButtons.Exists(button => button.Active);

    /// <summary>
    /// A hero without a player record has endless stamina here. Aiming rules the rope out whatever
    /// the stamina.
    /// </summary>
    private bool RopeAffordable => (player?.stats.stamina.Current ?? float.PositiveInfinity) >= staminaCost && animState != AnimState.MoveAim;

    public void RopeFlyReshoot()
    {
        // BeginRopeFlyStage and BeginDragStage refuse to start from any state but Default, so the
        // old flight must be dropped before the new shot.
        ropeState = RopeShootState.Default;
        ShootRope();
    }

    public void HideShowButtons()
    {
        if (sprintButton is not null) sprintButton.Active = !ropeIsActive && !IsWallClimbing;
        if (RopeAffordable)
        {
            foreach (var button in shootRopeButtons)
            {
                if (!button.Active) ActivateObjectWithDelay(button, RopeButtonDelay);
            }

            return;
        }

        foreach (var button in shootRopeButtons) button.Active = false;
        // Restarts the wait, so time counted before stamina ran short does not shorten the next
        // delay.
        activateTimer = 0;
    }

    public void ActivateObjectWithDelay(SceneObject button, float delay)
    {
        // Called once a step for a hidden button, it adds one fixed step per call until the delay
        // is reached.
        if (delay > activateTimer)
        {
            activateTimer += Time.FixedStep;
            return;
        }

        button.Active = true;
        activateTimer = 0;
    }

    /// <summary>Pulls a body towards the hero and a little up, whatever its speed was.</summary>
    public void Push(Body body, float directionMultiplier, float upMultiplier, Vector3 offset)
    {
        // Clearing the old velocity makes the result depend on distance alone. At 50 units with a
        // multiplier of 6, the catch gets 24 * 6 = 144 towards the hero and 5 * 6 = 30 upwards.
        body.Velocity = Vector3.Zero;
        var change = Vector3.UnitY * dragVerticalSpeedComponent * upMultiplier - TargetDirection * ForceScale(TargetDistance) * directionMultiplier;
        body.PushAt(change, body.Position + offset, PushMode.VelocityChange);
    }

    private bool RopeCooledDown => Time.Now > cooldownStartTime + cooldownTime;

    private void HandleRopeStage()
    {
        if (!gliding && characterModel is not null) characterModel.LocalRotation = Quaternion.Identity;
        if (!ropeIsActive) ropeState = RopeShootState.Default;
        if (flyCameraEnabled && (animOnGround || IsWallClimbing))
        {
            PlayerCamera.ResetMode();
            if (hasWall) PlayerCamera.UseSet("WallClimb");
            flyCameraEnabled = false;
        }

        HideShowButtons();
        var shoot = input.shootRope && RopeCooledDown && RopeButtonsShown;
        if (shoot && !ropeIsActive)
        {
            // The hero must leave the wall first, since the Default stage below cancels the rope
            // while he is climbing.
            if (IsWallClimbing) JumpOffTheWall();
            // The state is still Default here, so the switch below fires the shot in this same
            // step.
            ropeIsActive = true;
        }

        if (!ropeIsActive) return;
        switch (ropeState)
        {
            case RopeShootState.FlyStarting:
                RopeFlyStart();
                break;
            case RopeShootState.DragStarting:
                Drag();
                break;
            case RopeShootState.Flying:
                RopeFlying();
                break;
            default:
                if (IsWallClimbing) RopeFlyCancel();
                if (input.shootRope) ShootRope();
                break;
        }
    }

    private void ShootRope()
    {
        if (!RopeAnimationsFinished())
        {
            (ropeState, ropeIsActive) = (RopeShootState.Default, false);
            return;
        }

        if (!RopeCooledDown) return;
        // Stamped before the cast, so a miss costs the full cooldown too, though no stamina.
        cooldownStartTime = Time.Now;

        var ray = RopeAim.Ray(Object);
        var elevation = MathF.Asin(Math.Clamp(ray.Direction.Y, -1, 1));
        // Stretches the ray so its horizontal reach stays the same: 100 units when level, 200 at
        // 60 degrees up. The floor of 0.01 caps it at 10,000 near the vertical.
        var length = maxRopeXzDistance / MathF.Max(MathF.Cos(elevation), 0.01f);
        ropeHits.Clear();
        Cast.RayAll(ray.Origin, ray.Direction, ropeHits, length, wallsLayerMask | dragLayerMask | doNotShootThroughThisLayerMask, triggers: false);
        ropeHits.Sort(RayHitComparer.Instance);
        var flat = ray.Direction with { Y = 0 };
        // Turns the hero to the aim even if the shot then misses. A vertical ray has no heading,
        // so he keeps his own.
        if (rbody is not null && flat.LengthSquared() > 0) rbody.Rotation = Quaternion.Look(flat);

        // Goes through the hits nearest first. One that suits neither flight nor dragging is
        // passed over and the next is tried.
        foreach (var hit in ropeHits)
        {
            var layer = hit.Collider.Object.Layer;
            if (LayerInLayerMask(layer, doNotShootThroughThisLayerMask)) break;
            if (hit.Owner.Tag == Tags.Player || hit.Collider.Object.IsUnder(Object) || hit.Distance < NearestRopeHit) continue;

            target = hit;
            if (!isSuperFlying && LayerInLayerMask(layer, wallsLayerMask) && IsClimbAngle(hit.Normal) && enableClimbWalls)
            {
                rope?.ShootTarget(hit.Point, ropeExpandTime, ropeStraighteningTime);
                // The rope is drawn to the real point while the hero is pulled lower: a hit at
                // height 10 gives a target at height 9.
                target = hit with { Point = hit.Point - targetOffset };
                BeginRopeFlyStage();
                PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.RopeShoot);
                return;
            }

            if (LayerInLayerMask(layer, dragLayerMask) && !IsWallClimbing && !gliding)
            {
                PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.RopeShoot);
                movingTargetOffset = hit.Point - hit.Collider.Object.Position;
                rope?.ShootMovingTarget(hit.Collider.Object, movingTargetOffset, ropeExpandTime, ropeStraighteningTime);
                BeginDragStage();
                return;
            }
        }

        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.RopeShoot);
        rope?.ShootFail(ray.Direction, length, ropeExpandTime, ropeStraighteningTime);
        if (animOnGround || isSuperFlying) mainAnimator?.Trigger("RopeFail");
        (ropeState, ropeIsActive) = (RopeShootState.Default, false);
    }

    private void BeginRopeFlyStage()
    {
        if (ropeState != RopeShootState.Default) return;
        if (rbody is not null) rbody.UsesGravity = false;
        player?.stats.stamina.SetAmount(-staminaCost);
        startTime = Time.Now;
        ropeState = RopeShootState.FlyStarting;
        mainAnimator?.Trigger("ShootRopeFly");
        if (!animOnGround) return;
        // Lifts the hero off the floor before the launch, because RopeFlying cancels as soon as he
        // counts as grounded.
        velocity.Y = GroundedRopeJumpSpeed;
        animOnGround = false;
        JumpEvent.Raise();
    }

    private void BeginDragStage()
    {
        if (ropeState != RopeShootState.Default) return;
        player?.stats.stamina.SetAmount(-staminaCost);
        startTime = Time.Now;
        ropeState = RopeShootState.DragStarting;
        mainAnimator?.Trigger("ShootRopeDrag");
    }

    private void RopeFlyStart()
    {
        if (Time.Now < startTime + flyStartDelay || rbody is null) return;
        // A wall reached during the delay makes the launch needless: he climbs at once, and the
        // pending animation trigger is cleared so it cannot play later.
        if (hasWall)
        {
            mainAnimator?.ClearTrigger("ShootRopeFly");
            animState = AnimState.WallClimb;
            rope?.Disable();
            ropeIsActive = false;
            return;
        }

        // Starting from rest makes the launch speed predictable: 1000 / 75 is about 13 units a
        // second.
        rbody.Velocity = velocity = Vector3.Zero;
        PlayerCamera.UseFlyMode(fast: true);
        flyCameraEnabled = true;
        rbody.Push(TargetDirection * ropeStartForce, PushMode.Impulse);
        ropeState = RopeShootState.Flying;
    }

    private void RopeFlying()
    {
        if (rbody is null) return;
        if (TargetDirection != Vector3.Zero) rbody.Rotation = Quaternion.Look(TargetDirection);
        rbody.Push(TargetDirection * ropeForce);
        player?.ActivateFists();
        // Copies the physics result into the locomotion's own velocity, keeping the two in step.
        velocity = rbody.Velocity;

        // Release is tested before arrival and a new shot last, so touching ground or wall, or
        // jumping, wins over both.
        if (animOnGround || hasWall || input.jump) RopeFlyCancel();
        else if (TargetDistance < rbody.Velocity.Length() * Time.Delta * ArrivalSteps) RopeFlyFinish();
        else if (input.shootRope && RopeCooledDown) RopeFlyReshoot();
    }

    /// <summary>Arrived: hang on the wall, facing it, ready to climb.</summary>
    private void RopeFlyFinish()
    {
        velocity = Vector3.Zero;
        if (rbody is not null) rbody.Velocity = Vector3.Zero;
        ropeState = RopeShootState.Default;
        animState = AnimState.WallClimb;
        ropeIsActive = false;
        if (rbody is not null && target.Normal != Vector3.Zero)
        {
            // Sets him half a unit out from the surface, along its normal.
            rbody.Position = target.Point + target.Normal * 0.5f;
            rbody.Rotation = Quaternion.Look(-target.Normal with { Y = 0 });
        }

        rope?.Disable();
    }

    private void RopeFlyCancel()
    {
        // Flight pitched the body along the rope; this keeps only the heading, so he comes out
        // upright. Facing straight up or down leaves no heading, and the rotation stays.
        if (rbody is not null && (rbody.Object.Forward with { Y = 0 }) is var flat && flat.LengthSquared() > 0)
            rbody.Rotation = Quaternion.Look(flat);
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
        rope?.Disable();
    }

    /// <summary>A wall met during the flight ends it: on a climbable face the hero grabs hold, on anything else lets go.</summary>
    private void RopeFlightContact(in Contact contact)
    {
        if (ropeState != RopeShootState.Flying || !LayerInLayerMask(contact.Other.Object.Layer, wallsLayerMask)) return;
        // RopeFlyFinish places the hero by target, so the wall actually touched replaces the one
        // aimed at.
        target = target with { Point = contact.Point, Normal = contact.Normal };
        if (IsClimbAngle(contact.Normal)) RopeFlyFinish();
        else RopeFlyCancel();
    }

    /// <summary>Pulls whatever the rope caught, if it is still there.</summary>
    private void Drag()
    {
        if (Time.Now < startTime + dragDelay) return;
        rope?.Decrease();
        // The stage is closed before the catch is examined, so each early return below leaves the
        // rope ready for another shot.
        ropeIsActive = false;
        ropeState = RopeShootState.Default;

        var caught = target.Collider;
        // The catch may have been destroyed or switched off during the delay.
        if (!caught.IsAlive || !caught.Object.IsActive) return;
        var thing = caught.Object;

        if (thing.FindInParents<Human>() is { } human && human != player)
        {
            // A person is swapped for a ragdoll first, and the push goes to the ragdoll's body.
            human.ReplaceOnRagdoll(true, out var ragdoll, false);
            if (ragdoll?.FindInChildren<Body>() is { } ragdollBody) Push(ragdollBody, DragMultiplier, DragMultiplier, Vector3.Zero);
            return;
        }

        if (thing.Layer == Layers.SmallDynamic && thing.FindInParents<Body>() is { } part)
        {
            var pushed = part;
            var offset = Vector3.Zero;
            var hips = part.Object;
            // Climbs from the struck part towards the hips, to move the figure by its centre. If
            // the root is passed first, the part itself is pushed.
            for (var i = 0; i < MaxHipsSearch && hips is not null && hips.Name != "hips"; i++) hips = hips.Parent;
            if (hips?.Find<Body>() is { } hipsBody)
            {
                offset = hips.Position - part.Position;
                pushed = hipsBody;
            }

            Push(pushed, DragMultiplier, DragMultiplier, offset);
            return;
        }

        var activables = thing.FindAllInChildren<IRopeActivable>();
        if (activables.Count > 0)
        {
            // Things that react to the rope are activated instead of pulled.
            foreach (var activable in activables) activable.Activate(Object);
            return;
        }

        if (thing.FindInParents<Body>() is { IsKinematic: false } vehicle) Push(vehicle, VehicleDragDirection, 1, movingTargetOffset);
    }
}
