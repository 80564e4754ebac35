using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Character.CharacterController;

// What the locomotion tells the animator each step, the look-at, and the animations around vehicles.
public sealed partial class AnimationController
{
    private const float ParameterDamping = 0.1f;
    private const float MovingForward = 0.1f;
    private const float RobotProbeLength = 4;

    /// <summary>Metres past the muzzle that a gun held up points at least.</summary>
    private const float PointingReach = 0.5f;

    public bool TweakStart { get; set; }

    public void StartTweak() => TweakStart = true;

    /// <summary>Clip event of the ground smash.</summary>
    public void Smash()
    {
        if (smashPrefab is null) return;
        var at = Object.Position + Object.Right * smashOffset.X + Object.Up * smashOffset.Y + Object.Forward * smashOffset.Z;
        smashPrefab.Spawn(at, Object.Rotation);
    }

    /// <summary>A robot or the player in front takes a punch; otherwise a melee blow of a smashing body hits the ground.</summary>
    public bool HasRobotInFront()
    {
        var raise = player?.NPCShootVectorOffset.Length() ?? 1;
        ropeHits.Clear();
        Cast.RayAll(Object.Position + Vector3.UnitY * raise, Object.Forward, ropeHits, RobotProbeLength, Layers.DynamicMask | Layers.StaticMask, triggers: false);
        ropeHits.Sort(RayHitComparer.Instance);
        foreach (var hit in ropeHits)
        {
            if (hit.Collider.Object.IsUnder(Object)) continue;
            return hit.Collider.Object.Tag is Tags.Player or Tags.Robot || hit.Owner.Tag is Tags.Player or Tags.Robot;
        }

        return false;
    }

    public void GetInOutVehicle(Game.Vehicle.VehicleType vehicleType, bool isGettingIn, bool force, bool isLeft, bool jump, bool jumpInAir)
    {
        if (mainAnimator is not { } animator) return;
        animator.SetInt("VehicleType", (int)vehicleType);
        animator.SetBool("CharacterLeftFromVehicle", isLeft);
        animator.SetBool("JumpOut", jump);
        if (isGettingIn)
        {
            animator.Trigger("GetIn");
            animator.SetBool("ForceGet", force);
        }
        else
        {
            animator.Trigger("GetOut");
            if (!jump) animator.SetBool("ForceGet", force);
            else if (jumpInAir) animator.SetBool("OnGround", false);
        }

        var length = animator.State(BaseLayer).Length;
        var delay = length > 0 ? ExitTimeMultipler * length : Time.Delta;
        if (isGettingIn || !animator.Object.IsActive) return;
        isGetinOutState = true;
        ExitAnimEndDelay(delay);
    }

    /// <summary>Placed straight into the seat, as a driver who was already there.</summary>
    public void StartInCar(Game.Vehicle.VehicleType vehicleType, bool force, bool driverDead)
    {
        if (mainAnimator is not { } animator) return;
        animator.SetInt("VehicleType", (int)vehicleType);
        animator.SetBool("ForceGet", force);
        animator.SetBool("DeadInCar", driverDead);
        animator.Trigger("StartInCar");
        isGetinOutState = true;
        ExitAnimEndDelay(ExitTimeMultipler * animator.State(BaseLayer).Length);
    }

    public void SetGetInTrigger(Game.Vehicle.DrivableVehicle vehicle)
    {
        mainAnimator?.Trigger("GetIn");
        mainAnimator?.SetInt("VehicleType", (int)vehicle.GetVehicleType());
    }

    /// <summary>A vehicle without clips for getting in and out hides what it is given while the hero is inside.</summary>
    public void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.Active = !on;

    /// <summary>The player's control pauses while a vehicle animation plays.</summary>
    public void ExitAnimStart()
    {
        if (isGetinOutState) return;
        if (player is not null) player.Enabled = false;
        isGetinOutState = true;
    }

    public void ExitAnimEnd()
    {
        if (!isGetinOutState || player is null) return;
        player.Enabled = true;
        if (player.collider is not null) player.collider.Enabled = true;
        player.ShowWeapon();
        if (!player.IsTransformer) player.Object.SetParent(null);
        player.ResetRotation();
        isGetinOutState = false;
    }

    public void ExitAnimEndDelay(float delay) => After(delay, ExitAnimEnd);

    private void UpdateAnimator()
    {
        var animator = mainAnimator;
        if (animator is not { IsInitialized: true }) return;
        var attack = input.AttackState;

        animator.SetBool("Flying", ropeState is RopeShootState.FlyStarting or RopeShootState.Flying);
        animator.AppliesRootMotion = animOnGround || isSuperFlying || IsSwimming;
        animator.SetBool("NearWall", hasWall);
        animator.SetBool("Gliding", gliding);
        animator.SetBool("UseSuperheroLandings", useSuperheroLandings);
        animator.SetBool("Strafe", attack.Aim);
        animator.SetFloat("StrafeDir", strafeAmount);
        animator.SetFloat("Forward", forwardAmount, ParameterDamping, Time.Delta);
        animator.SetBool("IsOnWater", IsSwimming);
        animator.SetBool("Sprint", input.sprint);
        animator.SetBool("IsFlying", isSuperFlying);

        if (player is { IsTransformer: true })
        {
            animator.SetFloat("GroundedSpeedMultiplier", advancedSettings.DefaultSpeedMult);
            if (player.IsDrowning)
            {
                animator.SetBool("IsOnWater", false);
                animator.SetFloat("GroundedSpeedMultiplier", advancedSettings.UnderWaterSpeedMult);
            }
        }

        animator.SetBool("IsMoving", strafeAmount != 0 || MathF.Abs(forwardAmount) > MovingForward);
        if (!attack.Aim)
        {
            animator.SetFloat("Turn", turnAmount * turnAnimMult, ParameterDamping, Time.Delta);
            animator.SetBool("Crouch", animState == AnimState.Crouch);
        }

        if (input.reset)
        {
            animator.Trigger("Reset");
            animator.ClearTrigger("Die");
        }

        if (input.die)
        {
            animator.Trigger("Die");
            animator.ClearTrigger("Reset");
        }

        animator.SetBool("OnGround", animOnGround);
        if (!animOnGround && !IsSwimming) animator.SetFloat("Jump", velocity.Y);
        if (climbTrigger)
        {
            animator.Trigger(climbTriggerHash);
            climbTrigger = false;
        }

        if (animOnGround)
        {
            var phase = Scalar.Clamp01(Scalar.Repeat(animator.State(BaseLayer).Progress + advancedSettings.runCycleLegOffset, 1));
            animator.SetFloat("JumpLeg", phase < Half ? forwardAmount : -forwardAmount);
        }

        if (animSpeedMultiplier >= 1 && input.camMove != Vector3.Zero) animator.Speed = !animOnGround || isSuperFlying ? 1 : animSpeedMultiplier;

        useIkLook = true;
        animator.SetBool("DoSmash", false);
        UpdateMelee(animator, attack);

        animator.SetBool("RangedWeaponShoot", attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetInt("RangedWeaponType", (int)attack.RangedWeaponType);
        animator.SetBool("RangedWeaponRecharge", attack.RangedAttackState == RangedAttackState.Recharge);
    }

    /// <summary>
    /// A blow is asked for only with a move the weapon offers now, not while it cools down. The move is handed to the animator
    /// only outside its melee state, so a blow shows the move it strikes with from start to end.
    /// </summary>
    private void UpdateMelee(Animator animator, AttackState attack)
    {
        if (attack.MeleeAttackState is MeleeAttackState.None or MeleeAttackState.Idle)
        {
            if (meleePerformed)
            {
                animator.SetBool("DoMelee", false);
                meleePerformed = false;
            }

            return;
        }

        if (smashPrefab is null || HasRobotInFront())
        {
            meleePerformed = true;
            animator.SetBool("DoMelee", true);
            if (animator.State(BaseLayer).Name == MeleeState) return;
            animator.SetFloat("MeleeWeaponAttackSpeed", meleeWeaponAttackSpeedMultipler);
            animator.SetInt("Melee", (int)attack.MeleeAttackState);
            animator.SetInt("MeleeWeaponType", attack.MeleeWeaponType);
            return;
        }

        useIkLook = false;
        animator.SetBool("DoMelee", false);
        animator.SetBool("DoSmash", true);
    }

    /// <summary>Head and chest turn towards where the hero looks or aims.</summary>
    private void OnAnimatorIK()
    {
        if (mainAnimator is null || !useIkLook) return;
        var attack = input.AttackState;
        var aiming = attack is { Aim: true } or { CanAttack: true };
        var weights = aiming ? (isSuperFlying ? advancedSettings.FlyAimlookAtWeights : advancedSettings.AimlookAtWeights) : advancedSettings.IdlelookAtWeights;
        var offset = aiming ? player?.CurrentWeapon?.AimOffset ?? Vector2.Zero : Vector2.Zero;

        if (lookTarget is not null) lookPos = lookTarget.Position;
        var distance = Vector3.Distance(Object.Position, lookPos);
        var point = lookPos + Object.Right * offset.X * distance + Object.Up * offset.Y * distance;
        mainAnimator.LookAt(point, weights.weight, weights.bodyWeight, Scalar.Clamp01(weights.headWeight), weights.clampWeight);

        // The gun held up points at what the crosshair is on, a step away as across the street, not along the view; one being
        // reloaded is left where the hands work on it.
        var reloading = attack is { RangedAttackState: RangedAttackState.Recharge };
        if (aiming && !reloading && player?.CurrentWeapon is RangedWeapon { Muzzle: { } muzzle } && TargetManager.Instance is { } targeting)
            mainAnimator.Point(muzzle, targeting.AimPoint(muzzle.Position, PointingReach));
    }
}
