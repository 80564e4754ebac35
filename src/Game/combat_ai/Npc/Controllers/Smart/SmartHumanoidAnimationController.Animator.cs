using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Enemy;

// What the animator is told each frame, what it gives back as root motion, and where the head looks.
public sealed partial class SmartHumanoidAnimationController
{
    private void UpdateAnimator()
    {
        var animator = controlledAnimator!;
        var state = input.AttackState;
        animator.AppliesRootMotion = onGround;
        animator.SetBool("Strafe", state.Aim);
        animator.SetFloat("StrafeDir", strafeAmount);
        animator.SetFloat("Forward", forwardAmount, DampTime, Time.Delta);
        animator.SetBool("IsMoving", MathF.Abs(strafeAmount) >= MovingAbove || forwardAmount > MovingAbove || forwardAmount < -MovingAbove);
        if (!state.Aim) animator.SetFloat("Turn", turnAmount, DampTime, Time.Delta);
        animator.SetBool("OnGround", onGround);
        animator.Speed = AnimSpeedMultiplier;
        animator.SetBool("DoMelee", false);
        if (isRobot) animator.SetBool("DoSmash", false);

        if (state.MeleeAttackState == MeleeAttackState.None)
        {
            animator.SetInt("RangedWeaponType", (int)state.RangedWeaponType);
            animator.SetBool("RangedWeaponShoot", state.RangedAttackState == RangedAttackState.Shoot);
            animator.SetBool("RangedWeaponRecharge", state.RangedAttackState == RangedAttackState.Recharge);
            return;
        }

        animator.SetBool("DoMelee", true);
        if (isRobot && SmashPrefab is not null && !TallBodyInFront())
        {
            animator.SetBool("DoSmash", true);
            return;
        }

        animator.SetInt("Melee", (int)state.MeleeAttackState);
        animator.SetInt("MeleeWeaponType", state.MeleeWeaponType);
    }

    /// <summary>A robot punches the player and other robots, and smashes the ground at anything smaller.</summary>
    private bool TallBodyInFront()
    {
        var body = rootTransform!;
        var mask = TargetManager.Instance?.ShootingLayerMask ?? PhysicsWorld.AllLayers;
        if (!Cast.Ray(body.Position + Vector3.Up * SmashLookHeight, body.Forward, out var hit, SmashLookReach, mask)) return false;
        var tag = hit.Collider.Object.Tag;
        return tag == Tags.Player || tag == Tags.Robot;
    }

    /// <summary>The animation walks the body: its turn becomes the body's, its stride the body's level speed.</summary>
    private void OnAnimatorMove()
    {
        if (controlledAnimator is not { } animator || rbody is null || rootTransform is null) return;
        rootTransform.Rotation = animator.RootRotation;
        if (!onGround || Time.Delta <= 0) return;
        var stride = animator.DeltaPosition * MoveSpeedMultiplier / Time.Delta;
        rbody.Velocity = new Vector3(stride.X, 0, stride.Z);

        // A body that stood still long enough has gone to sleep, and would not take the stride.
        if (stride != Vector3.Zero) rbody.Wake();
    }

    private void OnAnimatorIK()
    {
        if (controlledAnimator is not { } animator) return;
        if (LookTarget is not null) lookPos = LookTarget.Position;
        var weights = LookAtWeights;
        animator.LookAt(lookPos, weights.weight, weights.bodyWeight, weights.headWeight, weights.clampWeight);
    }
}
