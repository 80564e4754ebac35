/*
 * Turns a long fall into a glide and runs the hero's powered flight. ManageSuperFlying compares
 * the player's IsFlying with isSuperFlying and calls StartSuperFlying or StopSuperFlying when they
 * differ, while SuperFlyMovement steers the body through the air. Contacts with static objects
 * leave a normal in collisionNormal, which the movement step reads to slide along walls. Immunity
 * taken at take-off is remembered in two held flags, and ending the flight gives back just what
 * those flags record. Gliding is separate: it writes horizontal velocity and is cancelled as soon
 * as flight takes over.
 */
using Game.GlobalComponent;

namespace Game.Character.CharacterController;

// Gliding when falling far, and super-flight when the hero takes off.
public sealed partial class AnimationController
{
    private const float FlightDrag = 1;
    /// <summary>
    /// Tested on each stick axis separately; with both below it the hero counts as not steering.
    /// </summary>
    private const float StickDeadZone = 0.1f;

    public float superheroAirSpeed = 5;
    public float superheroFastAirSpeed = 10;

    /// <summary>Downward speed at which a fall becomes a glide.</summary>
    public float fallToGlideSpeed = 10;

    /// <summary>Clear height below that a glide needs.</summary>
    public float minHeightForGlide = 5;

    public bool useSuperFly;
    public List<SceneObject> flyInputs { get; set; } = [];

    /// <summary>Seconds before the flight buttons can change again.</summary>
    public float flyInputsCd = 1;

    /// <summary>Steepest pitch, in degrees, near the ground or the water.</summary>
    public float maxAngleNearTheGround = 5;

    /// <summary>
    /// Derived by UpdatePlayerStats, as are the backwards, strafe and sprint speeds, so a value set
    /// here lasts only until the stats are next read. The Default fields are the bases to tune.
    /// </summary>
    public float superFlySpeed = 10;
    public float superFlyDefaultSpeed = 10;
    public float superFlyBackwardsSpeed = 5;
    public float superFlyStrafeSpeed = 5;
    public float superFlySprintSpeed = 30;
    public float superFlyDefaultSprintSpeed = 30;
    public bool keepFlyingAfterRagdoll = true;
    public bool rdExpInvulOnFly;
    public bool rdCollInvulOnFly;
    public float flyRotationLerpMult = 10;

    /// <summary>Height above which flying hurts.</summary>
    public float maxHigh = 100;

    /// <summary>Health per second lost above <see cref="maxHigh"/>.</summary>
    public float overHighDamagePerTic = 25;

    public Vector3 verticalCapsule = new(0, 1, 0);
    public Vector3 horizontalCapsule = new(0, 0.55f, 0);
    public Signal StartSuperFlyEvent { get; } = new();
    public Signal StopSuperFlyEvent { get; } = new();

    private bool gliding;
    private bool isSuperFlying;
    private bool flyNearWalls;
    private bool resetNearWalls;
    /// <summary>
    /// Normal of the static surface last touched in flight; zero means open air.
    /// </summary>
    private Vector3 collisionNormal;
    /// <summary>
    /// Negative infinity lets the first switch through at any game time.
    /// </summary>
    private float flyInputsCDstart = float.NegativeInfinity;
    private float meleeWeaponAttackSpeedMultipler = 1;

    // What this flight holds of the player's knock-down immunity, so that it gives back exactly that.
    private bool heldCollisionImmunity;
    private bool heldExplosionImmunity;

    public bool IsGliding => gliding;
    public bool IsSuperFlying => isSuperFlying;
    public bool FlyNearWalls => flyNearWalls;
    public bool CanStartSuperFly => !IsWallClimbing && !ropeIsActive;
    public bool UseSuperFly { get => useSuperFly; set => useSuperFly = value; }
    public List<SceneObject> FlyInputs { get => flyInputs; set => flyInputs = value; }
    public bool KeepFlyingAfterRagdoll { get => keepFlyingAfterRagdoll; set => keepFlyingAfterRagdoll = value; }
    public float MaxHigh { get => maxHigh; set => maxHigh = value; }
    public float OverHighDamagePerTic { get => overHighDamagePerTic; set => overHighDamagePerTic = value; }
    public bool UseSuperheroLandings { get => useSuperheroLandings; set => useSuperheroLandings = value; }

    public bool useSuperheroLandings;

    /// <summary>The flight buttons are shown while this holds; the keys follow them.</summary>
    public bool FlightButtonsShown => flyInputs.Count == 0 || flyInputs[0].Active;

    /// <summary>
    /// Flips the buttons unless the pause since the last switch is still running, and returns the
    /// start time the caller must store. With a start of 10 and a pause of 1, a call at 10.5
    /// changes nothing and returns 10, while a call at 11 flips them and returns 11.
    /// </summary>
    public static float SwitchButtonsState(List<SceneObject> buttons, float cdStartTime, float cd)
    {
        if (Time.Now < cdStartTime + cd) return cdStartTime;
        foreach (var button in buttons) button.Active = !button.Active;
        return Time.Now;
    }

    /// <summary>
    /// Brings the buttons back once the pause after a switch is over; with <paramref name="firstHeld"/> the first, the one
    /// that takes off, stays hidden (flight cannot start on a wall or the rope, so its button offers nothing there).
    /// </summary>
    public static void AutoResetButtonsState(List<SceneObject> buttons, float cdStartTime, float cd, bool firstHeld = false)
    {
        if (buttons.Count == 0 || Time.Now < cdStartTime + cd) return;
        for (var i = 0; i < buttons.Count; i++) buttons[i].Active = i > 0 || !firstHeld;
    }

    /// <summary>
    /// Recomputes speeds from the default fields, not from the current ones, so repeated calls do
    /// not compound. A stat of zero or less counts as 1. With a default of 10 and a multiplier of
    /// 1.5, forward flight becomes 15.
    /// </summary>
    public void UpdatePlayerStats()
    {
        if (!isPlayer) return;
        meleeWeaponAttackSpeedMultipler = StatsManager.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed) is var speed and > 0 ? speed : 1;
        var mult = StatsManager.GetPlayerStat(StatsList.SuperFlySpeedMult) is var m and > 0 ? m : 1;
        superFlySpeed = superFlyDefaultSpeed * mult;
        superFlyStrafeSpeed = superFlyBackwardsSpeed = superFlyDefaultSpeed * mult * Half;
        superFlySprintSpeed = superFlyDefaultSprintSpeed * mult;
    }

    /// <summary>
    /// Switching off in mid-flight takes back held immunity at once; switching on only sets the
    /// wish, which StartSuperFlying reads at the next take-off.
    /// </summary>
    public void SetCollisionInvulStatus(bool value)
    {
        rdCollInvulOnFly = value;
        if (!value && heldCollisionImmunity) ReleaseImmunity(collision: true);
    }

    public void SetExplosionInvulStatus(bool value)
    {
        rdExpInvulOnFly = value;
        if (!value && heldExplosionImmunity) ReleaseImmunity(collision: false);
    }

    /// <summary>
    /// The axis tells whether the capsule is already upright, so the centre is rewritten only when
    /// the axis changes.
    /// </summary>
    public void SetCapsuleToVertical()
    {
        if (capsule is null || capsule.Axis == Axes.Y) return;
        capsule.Axis = Axes.Y;
        capsule.Center = verticalCapsule;
    }

    public void SetCapsuleToHorizontal()
    {
        if (capsule is null || capsule.Axis == Axes.Z) return;
        capsule.Axis = Axes.Z;
        capsule.Center = horizontalCapsule;
    }

    /// <summary>
    /// Forgets the wall, and makes the next movement step count as near one, so that a single step
    /// keeps the present rotation as its target.
    /// </summary>
    public void ResetCollisionNormal()
    {
        collisionNormal = Vector3.Zero;
        resetNearWalls = true;
    }

    /// <summary>
    /// Immunity is taken only if its option is on and this flight does not hold it yet. The flying
    /// flag and default animation are set before the event, so listeners see the hero already in
    /// flight.
    /// </summary>
    public void StartSuperFlying()
    {
        player?.AbortMoveToCar();
        if (rbody is not null) rbody.Drag = FlightDrag;
        if (rdCollInvulOnFly && !heldCollisionImmunity) (heldCollisionImmunity, player!.RDCollInvul) = (true, true);
        if (rdExpInvulOnFly && !heldExplosionImmunity) (heldExplosionImmunity, player!.RDExpInvul) = (true, true);
        flyInputsCDstart = SwitchButtonsState(flyInputs, flyInputsCDstart, flyInputsCd);
        isSuperFlying = true;
        defAnimState = AnimState.Fly;
        StartSuperFlyEvent.Raise();
    }

    /// <summary>
    /// EndSuperFlight comes before the event, so listeners find the flight over and the immunity
    /// returned. If the button pause is still running, the switch does nothing and the buttons wait
    /// for AutoResetButtonsState.
    /// </summary>
    public void StopSuperFlying()
    {
        ResetDrag();
        ResetCollisionNormal();
        EndSuperFlight();
        flyInputsCDstart = SwitchButtonsState(flyInputs, flyInputsCDstart, flyInputsCd);
        defAnimState = AnimState.Move;
        StopSuperFlyEvent.Raise();
        LevelToHeading();
        SetCapsuleToVertical();
    }

    /// <summary>
    /// Camera and flag change only on the first call with true; further calls just renew the
    /// horizontal velocity, leaving the fall speed alone.
    /// </summary>
    public void SetGliding(bool value)
    {
        if (!value)
        {
            if (!gliding) return;
            PlayerCamera.ResetMode();
            flyCameraEnabled = false;
            gliding = false;
            return;
        }

        if (!gliding)
        {
            PlayerCamera.UseFlyMode(fast: false);
            flyCameraEnabled = true;
            gliding = true;
        }

        // Height is dropped before normalizing, so a tilted body glides as fast as a level one.
        // Facing +Z with the stick idle gives Z = 5 by default; a full push forward gives 5 + 10 =
        // 15.
        var forward = (rbody?.Object.Forward ?? Object.Forward) with { Y = 0 };
        forward = forward.Normalized;
        velocity.X = forward.X * superheroAirSpeed + input.camMove.X * superheroFastAirSpeed;
        velocity.Z = forward.Z * superheroAirSpeed + input.camMove.Z * superheroFastAirSpeed;
    }

    /// <summary>Only solid things below cut a glide short; water and other volumes do not.</summary>
    public bool EnoughHeightForGlide()
    {
        // Height is tested only to begin a glide, not to continue one.
        if (gliding) return true;
        ropeHits.Clear();
        // The ray starts 0.1 above the hero's position, so a length of 5 reaches 4.9 below it.
        Cast.RayAll(Object.Position + Vector3.UnitY * 0.1f, -Vector3.UnitY, ropeHits, minHeightForGlide, advancedSettings.GroundLayerMask);
        ropeHits.Sort(RayHitComparer.Instance);
        foreach (var hit in ropeHits)
        {
            if (hit.Collider.Object.IsUnder(Object)) continue;
            if (!hit.Collider.IsTrigger) return false;
        }

        return true;
    }

    /// <summary>Flight ends, for whatever reason, by giving back the immunity it held.</summary>
    private void EndSuperFlight()
    {
        if (heldCollisionImmunity) ReleaseImmunity(collision: true);
        if (heldExplosionImmunity) ReleaseImmunity(collision: false);
        isSuperFlying = false;
    }

    private void ReleaseImmunity(bool collision)
    {
        if (collision)
        {
            heldCollisionImmunity = false;
            if (player is not null) player.RDCollInvul = false;
        }
        else
        {
            heldExplosionImmunity = false;
            if (player is not null) player.RDExpInvul = false;
        }
    }

    /// <summary>
    /// Acts on changes only: while both flags agree, neither start nor stop runs again.
    /// </summary>
    private void ManageSuperFlying()
    {
        if (!useSuperFly || player is null) return;
        if (player.IsFlying)
        {
            SetGliding(false);
            if (!isSuperFlying) StartSuperFlying();
        }
        else if (isSuperFlying)
        {
            StopSuperFlying();
        }
    }

    /// <summary>
    /// Rope handling sees the contact first, whatever its layer; the wall normal is taken only in
    /// flight and from the two static layers.
    /// </summary>
    private void FlightContact(in Contact contact)
    {
        RopeFlightContact(contact);
        if (!isSuperFlying || contact.Other.Object.Layer is not (Layers.SimpleStaticObject or Layers.ComplexStaticObject)) return;
        collisionNormal = contact.Impulse.Normalized;
    }

    protected override void OnContactBegin(in Contact contact) => FlightContact(contact);

    protected override void OnContactEnd(in Contact contact)
    {
        if (isSuperFlying && contact.Other.Object.Layer is Layers.SimpleStaticObject or Layers.ComplexStaticObject) collisionNormal = Vector3.Zero;
    }

    /// <summary>
    /// One step of flight: finds the wanted rotation from the look, limits it near surfaces and
    /// walls, turns the body, then sets its velocity.
    /// </summary>
    private void SuperFlyMovement(Vector3 lookDelta)
    {
        if (rbody is null) return;
        rbody.UsesGravity = false;
        flyNearWalls = collisionNormal != Vector3.Zero;
        if (resetNearWalls) (flyNearWalls, resetNearWalls) = (true, false);

        var look = PlayerCamera.Forward(Object);
        // With smoothing, a 0.02 second step applies a fifth of the angle; without it, the whole
        // angle is applied at once.
        var damping = input.smoothAimRotation ? Time.Delta * 10 : 1;
        var moving = MathF.Abs(input.inputMove.Y) >= StickDeadZone || MathF.Abs(input.inputMove.X) >= StickDeadZone;
        float yaw = 0, pitch = 0;
        // Sprinting follows the look in pitch only. Otherwise the hero yaws while steering or
        // aiming, and hovers without turning when doing neither.
        if (input.sprint) pitch = -MathF.Atan2(lookDelta.Y, lookDelta.Z) * Scalar.RadToDeg * damping;
        else if (moving || input.AttackState.Aim) yaw = MathF.Atan2(lookDelta.X, lookDelta.Z) * Scalar.RadToDeg * damping;

        var wanted = Object.Rotation * Quaternion.Euler(0, yaw, 0) * Quaternion.Euler(pitch, 0, 0);
        var angles = wanted.EulerAngles;
        var (e, f) = (angles.X, angles.Y);

        var nearSurface = animOnGround || surfaceSensor is { AboveWater: true } || surfaceSensor is { InWater: true };
        if (nearSurface)
        {
            // Positive pitch is nose down, because the look's height is negated above; a dive of
            // 30 degrees is cut to 5 by default.
            if (e > maxAngleNearTheGround) e = maxAngleNearTheGround;
            // Flying forward cannot push into the surface. The look is not normalized again, so
            // (0, -0.6, 0.8) becomes (0, 0, 0.8) and a steeper look moves the hero slower.
            if (look.Y < 0 && input.inputMove.Y > 0) look.Y = 0;
        }

        if (surfaceSensor is { InWater: true })
        {
            var position = Object.Position;
            // Eases towards the water surface, closing 4% of the gap in a 0.02 second step.
            Object.Position = position.WithY(Scalar.Lerp(position.Y, surfaceSensor.CurrWaterSurfaceHeight, 2 * Time.Delta));
        }

        Quaternion targetRotation;
        if (flyNearWalls)
        {
            turnAnimMult = -1;
            // A negative dot means heading into the wall. With normal (0, 0, -1), a look of (0.6,
            // 0, 0.8) flattens to (0.6, 0, 0) and normalizes to (1, 0, 0), a slide at full speed.
            if (Vector3.Dot(look, collisionNormal) < 0 && input.inputMove.Y > 0) look = Vectors.ProjectOnPlane(look, collisionNormal).Normalized;
            targetRotation = Object.Rotation;
        }
        else
        {
            turnAnimMult = 1;
            targetRotation = Quaternion.Euler(e, f, 0);
        }

        float speed, strafeSpeed;
        if (input.sprint)
        {
            speed = superFlySprintSpeed;
            Object.Rotation = targetRotation;
            SetCapsuleToHorizontal();
            strafeSpeed = 0;
        }
        else
        {
            speed = input.inputMove.Y >= 0 ? superFlySpeed : superFlyBackwardsSpeed;
            strafeSpeed = superFlyStrafeSpeed;
            // Uses only the yaw, so pitch left from a sprint levels out gradually, and turning
            // still works beside a wall.
            Object.Rotation = Rotations.SlerpClamped(Object.Rotation, Quaternion.Euler(0, f, 0), Time.Delta * flyRotationLerpMult);
            SetCapsuleToVertical();
        }

        // With the stick idle the velocity is left alone, and the drag set at take-off slows the
        // body.
        if (!moving) return;
        // Near a surface the sprint follows the flattened look, since the body's own forward may
        // still point slightly down.
        if (input.sprint) rbody.Velocity = speed * (nearSurface ? look : Object.Forward) * forwardAmount;
        else rbody.Velocity = speed * look * forwardAmount + strafeSpeed * PlayerCamera.Right(Object) * strafeAmount;
    }
}
