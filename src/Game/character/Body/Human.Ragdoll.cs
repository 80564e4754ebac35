/*
 * Handles hits and death, and replaces the animated body with a ragdoll. Death drops pickups,
 * swaps in a final ragdoll and returns the body to its pool; a knock-down makes the same swap but
 * attaches a get-up controller. The shorter ReplaceOnRagdoll overloads filter out transformers and
 * then call the one with the out parameter, which does the work. currentRagdoll links the steps:
 * while it is set, a later swap reuses it.
 */
using Game.GlobalComponent;

namespace Game.Character;

// Swapping the animated body for a ragdoll: to die, or to be knocked down and get up again.
public partial class Human
{
    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Damage without an owner, such as drowning, raises no alarm.
        if (owner is not null) Alarms.Raise(owner, this, Object.Position, AlarmShoutRange);
    }

    public override void OnDie()
    {
        base.OnDie();
        // A body already parked under the pool manager drops nothing and gets no ragdoll.
        if (PoolManager.Exists && Object.IsUnder(PoolManager.Instance.Object)) return;
        DropPickup();
        OnDieSpecific();
    }

    public virtual void OnDieSpecific()
    {
        // A body that dies while knocked down keeps the ragdoll already out. The swap reads the
        // body's pose and parent, so it comes before the return to the pool.
        if (currentRagdoll is null) ReplaceOnRagdoll(false, IsInWater);
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>Money behind the body; in front of it a health pack for a hurt player, else ammunition for its gun.</summary>
    public virtual void DropPickup()
    {
        var pickups = Game.Items.PickUpManager.Instance;
        pickups.GenerateMoneyOnPoint(Object.Position - Object.Forward);
        // The limit is inclusive: at 50 health the player gets a health pack, at 51 ammunition,
        // and then only if this body held a ranged weapon.
        if (PlayerInteractionsManager.CurrentPlayer is { } player && player.Health.Current <= MinPlayerHealthToHealthPack)
            pickups.GenerateHealthPackOnPoint(Object.Position + Object.Forward, Game.Items.PickUpManager.HealthPackType.Random);
        else if (CurrentWeapon is Game.Weapons.RangedWeapon gun)
            pickups.GenerateBulletsOnPoint(Object.Position + Object.Forward, gun.AmmoType);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning)
    {
        if (IsTransformer && (canWakeUp || TransformerInCarForm)) return;
        ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning)
    {
        if (IsTransformer && canWakeUp) return;
        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        if (ragdoll is null) return;
        var hips = ragdoll.FindChild("hips") ?? ragdoll.FindChild("metarig/hips");
        hips?.Find<Body>()?.Push(forceVector, PushMode.Impulse);
    }

    /// <summary>Puts a ragdoll in the body's pose in its place, moving as the last hit pushed it, and hides the body.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning)
    {
        initRagdoll = null;
        if (!canWakeUp && !IsTransformer) specificRagdoll = PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType);

        var ragdoll = currentRagdoll;
        if (ragdoll is null && specificRagdoll is not null) ragdoll = specificRagdoll.Build();
        if (ragdoll is null) ragdoll = PlayerManager.Instance?.PlayerRagdoll;
        if (ragdoll is null && Ragdoll is not null) ragdoll = Ragdoll.Build();
        // With no ragdoll to be had, the body stays active and the out value stays null, which the
        // force overload checks before pushing.
        if (ragdoll is null) return;
        currentRagdoll = ragdoll;

        // The cap bounds the launch speed: damage 10 gives 10 / 5 = 2 times the hit vector, damage
        // 100 is cut to 35 and gives 7 times. This must precede CopyTransformRecurse, which hands
        // velocityDamage to the parts.
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        velocityDamage = LastHitVector * (LastDamage / VelocityReduction);

        ragdoll.Active = false;
        // A newly built ragdoll has no scene yet; a reused one may already be on the stage.
        if (ragdoll.Scene is null) Stage.Add(ragdoll);
        ragdoll.SetPose(Object.Position, Object.Rotation);
        if (rootModel is not null) CopyTransformRecurse(rootModel, ragdoll);
        ragdoll.Active = true;
        ragdoll.SetParent(Object.Parent);
        initRagdoll = ragdoll;

        Object.Active = false;
        // Clears the old motion so that the body does not carry it on when it is enabled again.
        if (MainRigidbody is { } body) body.Velocity = Vector3.Zero;
        animController?.Reset();

        if (this is Player) TellCameraOfRagdoll(ragdoll, canWakeUp);
        if (!canWakeUp)
        {
            if (DestroyTime > 0) DestroyRagdollTime = Time.Now + DestroyTime;
            OnRagdoll.Raise(null);
            return;
        }

        OnRagdoll.Raise(WakeUps.Attach(this, ragdoll));
    }

    private bool TransformerInCarForm => Transformer.IsInCarForm(this);

    private static void TellCameraOfRagdoll(SceneObject ragdoll, bool canWakeUp)
    {
        PlayerCamera.SetTarget(GetHipsTransform(ragdoll) ?? ragdoll);
        if (canWakeUp) PlayerCamera.UseSet("Ragdoll");
        else PlayerCamera.UseDeadMode();
    }

    /// <summary>Poses each ragdoll part like the body's bone of the same name, and gives it the hit's velocity.</summary>
    private void CopyTransformRecurse(SceneObject source, SceneObject part)
    {
        part.Position = source.Position;
        part.Rotation = source.Rotation;
        part.LocalScale = source.LocalScale;
        part.Layer = LayerNumber;
        if (part.Find<Body>() is { } body) body.Velocity = velocityDamage;
        // The walk follows the ragdoll's own tree. A part with no bone of its name is skipped
        // together with everything below it, and gets neither pose, layer nor velocity.
        foreach (var child in part.Children)
        {
            if (source.FindChild(child.Name) is { } match) CopyTransformRecurse(match, child);
        }
    }
}
