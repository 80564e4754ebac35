/*
 * Carries one kick from finding a target to the blow. The overlap hooks pick and drop the target,
 * the fixed step measures its distance and the footing, and the frame hook shows the button, reads
 * the press and checks stamina. TryKick starts the cooldown, raises the shared kick flag and
 * schedules Kick, which looks at the target afresh because it may have moved or died during the
 * wait. Strike then chooses by what the target is: a person, a body part, a thing with a body of
 * its own, a thing under a parent body, or a loose object. Push gives the impulse in nearly all of
 * these cases.
 */
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Character;

/// <summary>
/// The hero's kick: a trigger in front notices the nearest kickable thing, the button shows while a kick is possible, and
/// half a second after the press the kick lands. People fly as ragdolls, cars are shoved, loose things take off.
/// </summary>
public sealed class SuperKick : Component
{
    public const string SuperKickAxisName = "SuperKick";

    /// <summary>Units; a target further off is let go.</summary>
    public const float MaxKickDistance = 5;

    /// <summary>The weapon number that marks a kill by the kick, and by the kick through a body part.</summary>
    public const int KilledByKick = -11;

    public const int KilledByKickThroughPart = -10;

    private const float KickCooldown = 3;
    /// <summary>
    /// Dealt to the damage receiver of a body that is already a ragdoll, in place of kickDamage;
    /// ten times that value's default of 100.
    /// </summary>
    private const float RagdollKickDamage = 1000;

    /// <summary>A kick is under way; getting into a vehicle waits for it.</summary>
    public static bool isInKickState { get; private set; }

    public SceneObject? SuperKickButton { get; set; }

    /// <summary>Seconds from the press to the blow, to match the kick's clip.</summary>
    public float TimeOffsetForAnimation { get; set; } = 0.5f;

    public float kickDamage { get; set; } = 100;
    /// <summary>
    /// Forward and upward parts of the push before mass, multiplier and step length are applied;
    /// 700 to 250 gives a flat arc.
    /// </summary>
    public float HorizontalPushForce { get; set; } = 700;
    public float VerticalPushForce { get; set; } = 250;

    /// <summary>Every mass flies off at the same speed.</summary>
    public bool IgnoreMass { get; set; } = true;

    /// <summary>
    /// Taken at the press, not at the blow, so a kick that finds nothing still costs it. Exactly
    /// this much stamina is enough.
    /// </summary>
    public int staminaForKick { get; set; } = 50;
    public ForceMultipliers multipliers { get; set; } = new();

    private SceneObject? lastTarget;
    private Vector3 hitPosition;
    private float currentMultipler = 1;
    /// <summary>
    /// Set to KickCooldown at the press and counted down in the fixed step. A kick needs it
    /// strictly below 0, so even the first one waits for a fixed step to run.
    /// </summary>
    private float kickTimer;
    private bool isAbleToKick;
    private bool isGrounded;
    private bool isEnoughStamina;
    private bool isEnoughClose;
    private AnimationController? animationController;
    private Player? player;

    /// <summary>
    /// The flags here are gathered by the overlap, fixed step and frame hooks, so reading this is
    /// cheap. A missing player fails the pattern and makes it false.
    /// </summary>
    public bool KickConditions => isAbleToKick && isGrounded && isEnoughStamina && isEnoughClose && player is { MoveToCar: false, IsRunning: true }
        && kickTimer < 0 && !(player.Transformer is { IsTransforming: true });

    public SceneObject? Target => lastTarget;

    /// <summary>
    /// The flag is static and would outlive the scene, so a reset has to clear it or a new game
    /// could start in the middle of a kick.
    /// </summary>
    static SuperKick() => StaticState.OnReset(() => isInKickState = false);

    /// <summary>
    /// Drops the target and hides the button. The cooldown is left as it is, so a reset doesn't buy
    /// an earlier kick.
    /// </summary>
    public void Reset()
    {
        isAbleToKick = false;
        isInKickState = false;
        lastTarget = null;
        if (SuperKickButton is not null) SuperKickButton.Active = false;
    }

    /// <summary>The blow itself. It always ends the kick, whatever it finds.</summary>
    public void Kick()
    {
        try
        {
            Strike();
        }
        finally
        {
            isInKickState = false;
        }
    }

    /// <summary>
    /// Turns a force into one step's impulse. With IgnoreMass the body's mass cancels out: at the
    /// human multiplier of 5 the speed gained is 3500 forward and 1250 up, times Time.FixedStep,
    /// for a light body and a heavy one alike. Without it, heavier bodies gain less. The impulse
    /// acts one unit above the kicker's position, not at the target's centre, so it can also turn
    /// the body.
    /// </summary>
    public void Push(Body body, float multiplier)
    {
        var kicker = Kicker;
        var force = (kicker.Forward * HorizontalPushForce + kicker.Up * VerticalPushForce) * (IgnoreMass ? body.Mass : 1) * multiplier;
        body.PushAt(force * Time.FixedStep, kicker.Position + Vector3.UnitY, PushMode.Impulse);
        body.Twist(-kicker.Up, PushMode.Impulse);
    }

    /// <summary>Kicks the target held now, without the wait; for the press itself see the frame hook.</summary>
    public bool TryKick()
    {
        if (!KickConditions || player is null) return false;
        // Counted from the press, so by default about 2.5 seconds remain after the blow. The
        // cooldown also keeps a second kick from starting during the wait, as long as it is longer
        // than TimeOffsetForAnimation.
        kickTimer = KickCooldown;
        isInKickState = true;
        animationController?.MainAnimator?.Trigger("DoAbility");
        After(TimeOffsetForAnimation, Kick);
        player.stats.stamina.SetAmount(-staminaForKick);
        return true;
    }

    protected override void OnStart()
    {
        isInKickState = false;
        animationController = Object.FindInParents<AnimationController>();
        // A kick that doesn't hang under a player falls back to the one in play.
        player = Object.FindInParents<Player>() ?? PlayerManager.Instance?.Player;
    }

    protected override void OnDisable() => Reset();

    protected override void OnOverlapStay(Collider other)
    {
        // A live, active target is kept until it is lost, so a later overlap can't replace it,
        // even a nearer one.
        if (isAbleToKick && lastTarget.IsAlive && lastTarget.IsActive) return;
        // The hero's own colliders also touch the trigger and must not become targets.
        if (other.Object.IsUnder(Object.Root) || !Kickable(other)) return;
        lastTarget = other.Object;
        hitPosition = other.Object.Position;
        isAbleToKick = true;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // lastTarget is kept here, so a blow already scheduled can still land while the target
        // stays within MaxKickDistance.
        if (other.Object != lastTarget) return;
        isAbleToKick = false;
        isInKickState = false;
    }

    protected override void OnFixedStep()
    {
        isGrounded = animationController is { AnimOnGround: true } && player is not { IsSwiming: true };
        if (lastTarget is not null)
        {
            // A dead target counts as infinitely far, which also spares reading its position.
            var distance = lastTarget.IsAlive ? Vector3.Distance(lastTarget.Position, Kicker.Position) : float.PositiveInfinity;
            isEnoughClose = distance <= MaxKickDistance;
            if (!isEnoughClose || !lastTarget.IsAlive || !lastTarget.IsActive)
            {
                lastTarget = null;
                isAbleToKick = false;
            }
        }

        kickTimer -= Time.Delta;
    }

    protected override void OnFrame()
    {
        if (SuperKickButton is not null) SuperKickButton.Active = KickConditions;
        if (Controls.GetButtonDown(SuperKickAxisName)) TryKick();
        // Read after the button and the press, so both go by the stamina seen in the frame before.
        isEnoughStamina = player is not null && player.stats.stamina.Current >= staminaForKick;
    }

    private SceneObject Kicker => player?.Object ?? Object.Root;

    /// <summary>
    /// A collider is often a child of the thing it belongs to, so the search climbs its parents.
    /// </summary>
    private static bool Kickable(Collider other) =>
        other.Object.FindInParents<HitEntity>() is not null || other.Body is not null || other.Object.FindInParents<Body>() is not null
        || other.Object.FindInParents<PseudoDynamicObject>() is not null;

    private void Strike()
    {
        if (!lastTarget.IsAlive || player is null) return;
        hitPosition = lastTarget.Position;
        var kicker = Kicker;
        var entity = lastTarget.FindInParents<HitEntity>();
        // The mark is set before OnHit deals the damage, and only when this kick will kill.
        if (entity is not null && entity.DeadByDamage(kickDamage)) entity.KilledByAbillity = KilledByKick;
        var sounds = PointSoundManager.Instance;

        switch (entity)
        {
            case Human human when human != player:
                currentMultipler = multipliers.human;
                // The ragdoll is made before the damage is dealt; the first argument is true when
                // the human survives the kick.
                human.ReplaceOnRagdoll(!human.DeadByDamage(kickDamage), out var ragdoll, false);
                human.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, kicker.Forward, 0);
                if (ragdoll?.FindInChildren<Body>() is { } ragdollBody) Push(ragdollBody, multipliers.human);
                sounds?.PlaySoundAtPoint(kicker.Position, TypeOfSound.KickHumen);
                return;
            case BodyPartDamageReciever { RerouteEntity: HumanoidStatusNPC npc }:
                if (npc.DeadByDamage(kickDamage)) npc.KilledByAbillity = KilledByKickThroughPart;
                if (npc.Ragdollable)
                {
                    // Passes the health left after the kick: 150 gives 50, while 80 gives -20.
                    npc.ReplaceOnRagdoll(npc.Health.Current - kickDamage, out var npcRagdoll);
                    if (npcRagdoll is not null && Human.GetHipsTransform(npcRagdoll)?.Find<Body>() is { } hips) Push(hips, multipliers.human);
                }

                npc.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, kicker.Forward, 0);
                sounds?.PlaySoundAtPoint(kicker.Position, TypeOfSound.KickHumen);
                return;
        }

        if (lastTarget.Find<Body>() is { } own)
        {
            KickRagdoll(lastTarget, own, sounds);
            return;
        }

        if (lastTarget.FindInParents<Body>() is { } parentBody)
        {
            if (parentBody.Object.Find<DrivableVehicle>() is { } vehicle)
            {
                if (vehicle is DrivableCar car)
                {
                    // A braked wheel would hold the car against the push.
                    foreach (var wheel in car.wheels) wheel.BrakeTorque = 0;
                    currentMultipler = multipliers.car;
                }

                if (vehicle.GetVehicleType() == VehicleType.Motorbike) currentMultipler = multipliers.motorcycle;
            }

            sounds?.PlaySoundAtPoint(kicker.Position, TypeOfSound.KickCar);
            Push(parentBody, currentMultipler);
            return;
        }

        if (lastTarget.FindInParents<PseudoDynamicObject>() is { } loose)
        {
            // The body is looked up only after the replacement, so that one added by it is found.
            loose.ReplaceOnDynamic();
            sounds?.PlaySoundAtPoint(kicker.Position, TypeOfSound.KickObj);
            if (loose.Object.Find<Body>() is { } looseBody) Push(looseBody, multipliers.PDO);
        }
    }

    private void KickRagdoll(SceneObject target, Body own, PointSoundManager? sounds)
    {
        sounds?.PlaySoundAtPoint(Kicker.Position, TypeOfSound.KickHumen);
        if (target.Find<RagdollDamageReciever>() is { } receiver)
        {
            var wakeUper = target.Root.FindInChildren<RagdollWakeUper>(includeInactive: true);
            if (wakeUper is not null && wakeUper.CurrentState != RagdollState.Ragdolled) wakeUper.SetRagdollWakeUpStatus(false);
            receiver.OnHit(DamageType.MeleeHit, player, RagdollKickDamage, hitPosition, Kicker.Forward, 0);
            return;
        }

        // Climbs from the limb that was hit to the hips, so the push moves the whole ragdoll from
        // its middle. Without such a parent, the limb's own body is pushed.
        var hips = target;
        while (hips is not null && !(hips.Name == "hips" && hips.Find<Body>() is not null)) hips = hips.Parent;
        if (hips?.Find<Body>() is { } hipsBody)
        {
            hips.FindInChildren<RagdollWakeUper>()?.DeInitRagdoll(true, true, false, 0);
            Push(hipsBody, multipliers.ragdoll);
            return;
        }

        Push(own, multipliers.ragdoll);
    }
}
