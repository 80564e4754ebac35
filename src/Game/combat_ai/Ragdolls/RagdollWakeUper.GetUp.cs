/*
 * Carries a resting ragdoll through its states and ends it. BeginGetUp moves Ragdolled to
 * BlendToAnim, OnAfterFrame fades the stored pose out and moves on to Animated, and HandBackAfter
 * waits for the animation before calling DeInitRagdoll. A hit in the Animated state can send the
 * body back to Ragdolled through FallBack. Death skips this path and calls DeInitRagdoll directly.
 * Init must have run first, since it fills bodyParts, rootTransform and mainObject.
 */
using Game.GlobalComponent;

namespace Game.Character.CharacterController;

// Getting up: the lying pose is stored, the animated body is put under it, and the stored pose fades into the animation.
public sealed partial class RagdollWakeUper
{
    /// <summary>
    /// Starts the ray a little above the root, so that ground level with it is still hit.
    /// </summary>
    private const float GroundProbeLift = 0.2f;

    private readonly List<CastHit> groundHits = [];
    /// <summary>
    /// The pending hand-back, kept so that FallBack can cancel it.
    /// </summary>
    private Routine? handBack;

    private void BeginGetUp()
    {
        if (CurrentState != RagdollState.Ragdolled || anim is null) return;
        rdEndTime = Time.Now;
        anim.Enabled = true;
        CurrentState = RagdollState.BlendToAnim;

        foreach (var part in bodyParts)
        {
            part.StoredPosition = part.Transform.Position;
            part.StoredRotation = part.Transform.Rotation;
        }

        // Read now, while the bones still lie as they fell; PlaceUnderLyingBody lines the animated
        // body up with these points.
        rdFeetPosition = (BonePosition(HumanBone.LeftToes) + BonePosition(HumanBone.RightToes)) / 2;
        rdHeadPosition = BonePosition(HumanBone.Head);
        rdHipPosition = BonePosition(HumanBone.Hips);

        // Hips facing upward mean the body lies on its back. Without a hips bone the comparison is
        // false and the chest animation is used.
        var onBack = anim.Bone(HumanBone.Hips)?.Forward.Y > 0;
        currentReplaceTime = onBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        anim.SetBool(onBack ? FromBackParameter : FromChestParameter, true);
        knockdownTime = Time.Now;
    }

    /// <summary>
    /// Acts only between the end of the blend and the hand-back; during the blend it does nothing.
    /// The hand-back must be stopped, or it would end the ragdoll while it lies, and the rest check
    /// is started anew because it finished when the get-up began.
    /// </summary>
    private void FallBack()
    {
        if (CurrentState != RagdollState.Animated) return;
        handBack?.Stop();
        rdStatus?.CheckWakeUpAbility();
        if (anim is not null) anim.Enabled = false;
        CurrentState = RagdollState.Ragdolled;
    }

    protected override void OnAfterFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim || anim is null || rootTransform is null) return;

        if (Time.Now - rdEndTime <= getUpTransTime) PlaceUnderLyingBody();

        // Stays at 1 for the first 0.05 s, then falls evenly over BlendTime. With the default 0.5
        // s it is 0.5 at 0.3 s and reaches 0 at 0.55 s.
        var blend = Scalar.Clamp01(1 - (Time.Now - rdEndTime - getUpTransTime) / BlendTime);
        var hips = anim.Bone(HumanBone.Hips);
        foreach (var part in bodyParts)
        {
            if (part.Transform == rootTransform) continue;
            // Position is blended for the hips alone; the other bones follow through their
            // rotations.
            if (part.Transform == hips) part.Transform.Position = Vector3.Lerp(part.Transform.Position, part.StoredPosition, blend);
            part.Transform.Rotation = Quaternion.Slerp(part.Transform.Rotation, part.StoredRotation, blend);
        }

        if (blend > 0) return;
        // Keeps the heading and drops any tilt, so the body ends upright.
        rootTransform.Rotation = Quaternion.Euler(0, rootTransform.EulerAngles.Y, 0);
        anim.SetBool(FromBackParameter, false);
        anim.SetBool(FromChestParameter, false);
        CurrentState = RagdollState.Animated;
        handBack = Run(HandBackAfter(currentReplaceTime));
    }

    private IEnumerator<Wait> HandBackAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DeInitRagdoll(false, true, false, 0);
    }

    /// <summary>The animated root goes under the lying hips, on the ground, turned to lie along the body.</summary>
    private void PlaceUnderLyingBody()
    {
        var root = rootTransform!;
        // Shifts the root by the gap between the lying hips and the animated ones, so that the two
        // meet.
        var place = root.Position + (rdHipPosition - BonePosition(HumanBone.Hips));

        var ground = rdHipPosition.Y;
        var found = false;
        Cast.RayAll(place + Vector3.Up * GroundProbeLift, Vector3.Down, groundHits, mask: RayLayerMask, triggers: false);
        foreach (var hit in groundHits)
        {
            // Skips the body's own colliders and keeps the highest hit: of 1.0 and 1.4, 1.4 wins.
            // With no hit the height stays at the lying hips.
            if (hit.Collider.Object.IsUnder(root) || found && hit.Point.Y <= ground) continue;
            ground = hit.Point.Y;
            found = true;
        }

        root.Position = new Vector3(place.X, ground, place.Z);

        var animated = Flat(BonePosition(HumanBone.Head) - (BonePosition(HumanBone.LeftFoot) + BonePosition(HumanBone.RightFoot)) / 2);
        var lying = Flat(rdHeadPosition - rdFeetPosition);
        // An axis with no horizontal part gives no heading, so the rotation is then left alone.
        if (animated != Vector3.Zero && lying != Vector3.Zero) root.Rotation = Quaternion.FromTo(animated, lying) * root.Rotation;
    }

    private static Vector3 Flat(Vector3 axis)
    {
        var flat = axis.Flat;
        return flat.Normalized;
    }

    private Vector3 BonePosition(HumanBone bone) => anim?.Bone(bone)?.Position ?? Object.Position;

    /// <summary>
    /// Ends the ragdoll: dead, it stays as a corpse for its time; alive, the body takes its place and health back. A death
    /// raised from inside this call reaches it again, and that second call does nothing.
    /// </summary>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent, bool instantly, int isBug)
    {
        if (mainObject is null || endingRagdoll) return;
        endingRagdoll = true;
        if (isBug > 0) Log.Warning($"Ragdoll of {mainObject.Name} ended by a fault ({isBug})");

        var pools = PoolManager.Instance;
        var root = rootTransform ?? Object.Root;
        var hips = anim?.Bone(HumanBone.Hips) ?? Object.Parent ?? Object;
        // A corpse or an instant end uses the hips, where the body really lies; a risen body uses
        // the root that was placed on the ground.
        var position = mainObjectDead || instantly ? hips.Position : root.Position;
        mainObject.SetPose(position, root.Rotation);
        if (anim is not null)
        {
            anim.Enabled = false;
            // The local copy keeps the callback on this animator even after a later Init changes
            // the field.
            var ragdollAnimator = anim;
            pools.AddBeforeReturnEvent(root, _ => ragdollAnimator.Graph = null);
        }

        rdStatus?.DeInit();

        if (mainObjectDead)
        {
            // RagdollStatus.OnDie asks for the event; HumanoidStatusNPC.OnDie does not, as it is
            // already handling the death.
            if (callOnDieEvent) mainHitEntity?.OnDieEventCaller();
            if (ragDollDestroyTime > 0)
            {
                // The player's body clears its own ragdoll when its time is up.
                if (mainHuman is null) pools.ReturnToPoolWithDelay(root, ragDollDestroyTime);
            }
        }
        else
        {
            // Damage taken while lying was counted on rdStatus, so its health is copied back
            // before the body is activated.
            if (mainHitEntity is not null && rdStatus is not null) mainHitEntity.Health.Current = rdStatus.Health.Current;
            if (mainHuman is not null) HandBackToHuman(mainHuman);
            else pools.ReturnToPool(root);
            mainObject.Active = true;
        }

        // Cleared before endingRagdoll is lowered, so later calls still stop at the first check
        // until Init sets a new body.
        mainObject = null;
        if (Object.Parent is { } parent) SetupRagdollMark(parent);
        CurrentState = RagdollState.Ragdolled;
        endingRagdoll = false;
        pools.ReturnToPool(Object);
        OnDeInit.Raise();
    }

    private static void HandBackToHuman(Human human)
    {
        human.ClearCurrentRagdoll();
        if (human is Player player)
        {
            PlayerCamera.ResetMode();
            PlayerCamera.SetTarget(player.Object);
            PlayerCamera.UseSet("Default");
            player.ResetRotation();
            player.Enabled = true;
            player.animController?.ResetCollisionNormal();
        }

        human.CheckReloadOnWakeUp();
    }
}
