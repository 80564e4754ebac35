/*
 * Swaps the NPC's living body for a lying one. OnCollisionSpecific asks for a body that can wake
 * while the NPC lives, OnDie for a final one, and the overloads all end in the last one, which
 * does the work. currentRagdoll holds the body in use and blocks a second swap until that body
 * returns to its pool or DeInit clears the field.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Enemy;

// The swap for a ragdoll: the body hides, a pooled skeleton takes its pose and its speed, and a get-up controller is hung
// in its hips when the NPC is only knocked down.
public partial class HumanoidStatusNPC
{
    public virtual void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        ReplaceOnRagdoll(canWakeUp, out var ragdoll);
        // When a ragdoll is already in use or no template is set, the out value is null and the
        // push is skipped.
        ragdoll?.FindChild(HipsPath)?.Find<Body>()?.Push(forceVector, PushMode.Impulse);
    }

    public virtual void ReplaceOnRagdoll(float health, out SceneObject? initedRagdoll) => ReplaceOnRagdoll(health > 0, out initedRagdoll);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initedRagdoll)
    {
        initedRagdoll = null;
        if (Ragdoll is null || currentRagdoll is not null) return;

        var template = Ragdoll;
        if (!canWakeUp && !IsTransformer && PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType) is { } special) template = special;

        var pools = PoolManager.Instance;
        var ragdoll = pools.GetFromPool(template, Object.Position, Object.Rotation);
        currentRagdoll = ragdoll;

        // An old corpse going home must not clear a newer ragdoll that this pooled NPC has taken since.
        pools.AddBeforeReturnEvent(ragdoll, returning =>
        {
            if (currentRagdoll == returning) currentRagdoll = null;
        });

        // The hit vector is scaled by the damage, capped at 30, over 5: damage 10 doubles it,
        // damage 50 gives six times. The capped value stays in LastDamage.
        ragdollStartVelocity = LastHitVector;
        LastDamage = Math.Min(LastDamage, VelocityTreshold);
        ragdollStartVelocity *= LastDamage / VelocityReduction;
        ragdollStartVelocity = RagdollPose.Struck(ragdollStartVelocity, StrikerVelocity);

        ragdoll.Active = false;
        var model = BaseNPC?.RootModel;
        if (model is not null) RagdollPose.Copy(model, ragdoll, ragdollStartVelocity, SmallDynamicLayerNumber);
        ragdoll.Active = true;
        ragdoll.SetParent(null);
        initedRagdoll = ragdoll;
        Object.Active = false;

        if (IsInWater && GetRagdollHips() is { } hips)
        {
            var drowning = ragdoll.Add<RagdollDrowning>();
            drowning.Init(hips, LastWaterHeight);
            pools.AddBeforeReturnEvent(ragdoll, _ => drowning.DestroyNow());
        }

        if (canWakeUp)
        {
            if (RagdollWakeUper is null) return;
            currentWakeUper = ragdoll.FindInChildren<RagdollWakeUper>();
            if (currentWakeUper is null && GetRagdollHips() is { } wakeHips)
            {
                currentWakeUper = pools.GetFromPool<RagdollWakeUper>(RagdollWakeUper);
                currentWakeUper.Object.SetParent(wakeHips, keepWorld: false);
                currentWakeUper.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            }

            // Init must follow the parenting, because it searches the parents for the ragdoll's
            // Animator. It also gives the controller the job of ending this ragdoll, so the timed
            // return below is skipped.
            currentWakeUper?.Init(Object, Health.Max, Health.Current, Defence, Faction);
            return;
        }

        // The full name is needed because the RagdollWakeUper property hides the type inside this
        // class.
        if (GetRagdollHips() is { } deadHips) Game.Character.CharacterController.RagdollWakeUper.SetupRagdollMark(deadHips);
        if (RagdollDestroyTime > 0) pools.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
    }
}
