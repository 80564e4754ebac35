/*
 * Ties arena NPC states to the player: chasing, facing and striking it, besides a state that kills
 * the NPC and an empty one. On entry the chase and facing actions pick a target and subscribe the
 * NPC to the player's ragdoll event; on exit they drop the subscription and stop the motor. When
 * the event fires the NPC is turned to the lying body, and the wake-upper's de-init turns it back
 * to the player. One action object can serve several NPCs, so subscriptions are kept per NPC,
 * while the found player and the body are shared.
 */
using Game.Character;
using Game.Character.CharacterController;
using Zorvik.AI.StateSystem;
using Zorvik.AttaskSystem;

namespace Zorvik.AI.NPC;

/// <summary>
/// An action about the player. While the player lies as a ragdoll each NPC in this state is told so, and told again when
/// the player is back on its feet.
/// </summary>
public abstract class NPCInteractionPlayerAction : StateAction<NPCBehaviour>
{
    private Player? m_player;

    /// <summary>
    /// Keeps the exact delegate given to the player, since exit can unsubscribe only with that same
    /// one.
    /// </summary>
    public Dictionary<NPCBehaviour, Action<Component?>> RagdollHandlers { get; } = [];

    public SceneObject? RagdollTransform { get; protected set; }

    protected Player? Player
    {
        get
        {
            // The player found is reused while it lives; after that a read looks it up again, and
            // without a manager the result is null.
            if (m_player.IsAlive) return m_player;
            return m_player = PlayerInteractionsManager.HasInstance ? PlayerInteractionsManager.Instance?.Player : null;
        }
    }

    protected SceneObject? PlayerTransform => Player?.Object;

    /// <summary>
    /// An inactive player object is taken to mean that a ragdoll stands in for it; the result is
    /// then null if no ragdoll event has supplied a body.
    /// </summary>
    protected SceneObject? PlayerOrRagdollTransform => Player is not { } player ? null : player.Object.IsActive ? player.Object : RagdollTransform;

    public override void OnStateEnter(NPCBehaviour entity)
    {
        // An NPC that is already subscribed is not added again, so one fall is not reported to it
        // twice.
        if (RagdollHandlers.ContainsKey(entity) || Player is not { } player) return;
        // The handler captures its NPC, because the event itself carries only the component;
        // anything but a RagdollWakeUper arrives as null.
        Action<Component?> handler = wakeUper => OnPlayerRagdoll(entity, wakeUper as RagdollWakeUper);
        RagdollHandlers[entity] = handler;
        player.OnRagdoll.Add(handler);
    }

    public override void OnStateExit(NPCBehaviour entity)
    {
        // There is nothing to undo when entry found no player.
        if (!RagdollHandlers.Remove(entity, out var handler)) return;
        Player?.OnRagdoll.Remove(handler);
    }

    public override void OnStateUpdate(NPCBehaviour entity) { }

    public virtual void RagdollToPlayerAction(NPCBehaviour entity) { }

    public virtual void PlayerToRagdollAction(NPCBehaviour entity) { }

    private void OnPlayerRagdoll(NPCBehaviour entity, RagdollWakeUper? wakeUper)
    {
        // Without a wake-upper there is no end to wait for, and RagdollTransform keeps the value
        // it had.
        if (wakeUper is not null)
        {
            RagdollTransform = wakeUper.Object;
            // Declared before it is assigned so that the lambda can name itself and unsubscribe
            // after one run.
            Action? ended = null;
            ended = () =>
            {
                RagdollToPlayerAction(entity);
                wakeUper.OnDeInit.Remove(ended!);
                RagdollTransform = null;
            };
            wakeUper.OnDeInit.Add(ended);
        }

        // Comes after RagdollTransform is set, because the overrides read it to find their target.
        PlayerToRagdollAction(entity);
    }
}

/// <summary>Strikes at the player with one of the NPC's attacks for as long as the state lasts.</summary>
public sealed class NPCAttackPlayerAction : NPCInteractionPlayerAction
{
    private AttackableHitEntity? m_PlayerAttackReceiver;

    public int AttackIndex { get; set; }

    /// <summary>
    /// Does not call the base entry, so this action takes no ragdoll subscription and its exit has
    /// none to drop.
    /// </summary>
    public override void OnStateEnter(NPCBehaviour entity)
    {
        if (Receiver is { } receiver) entity.Attack(AttackIndex, receiver);
    }

    public override void OnStateExit(NPCBehaviour entity)
    {
        if (Receiver is not null) entity.StopAttack();
    }

    /// <summary>
    /// Searched on the player's object again once the cached one is no longer alive; with no player
    /// it is null, and entry and exit then leave the attacker alone.
    /// </summary>
    private AttackableHitEntity? Receiver => m_PlayerAttackReceiver.IsAlive ? m_PlayerAttackReceiver : m_PlayerAttackReceiver = Player?.Object.Find<AttackableHitEntity>();
}

/// <summary>Goes after the player, or after its lying body; with no player about it roams.</summary>
public sealed class NPCMoveToPlayerAction : NPCInteractionPlayerAction
{
    public override void OnStateEnter(NPCBehaviour entity)
    {
        base.OnStateEnter(entity);
        if (PlayerOrRagdollTransform is { } target) entity.m_Movable.FollowTo(target);
        else entity.m_Movable.ToRoam();
    }

    public override void OnStateExit(NPCBehaviour entity)
    {
        base.OnStateExit(entity);
        entity.m_Movable.Stop();
    }

    public override void OnStateUpdate(NPCBehaviour entity)
    {
        // Follows only when the target differs, so a steady chase is not restarted on each update.
        // This also picks up a player who appears after the state began by roaming.
        if (PlayerOrRagdollTransform is { } target && target != entity.MoveTarget) entity.m_Movable.FollowTo(target);
    }

    public override void PlayerToRagdollAction(NPCBehaviour entity)
    {
        if (RagdollTransform is { } ragdoll) entity.m_Movable.FollowTo(ragdoll);
        else entity.m_Movable.ToRoam();
    }

    /// <summary>
    /// Uses the player itself, since RagdollTransform is cleared only after this call and would
    /// still name the body.
    /// </summary>
    public override void RagdollToPlayerAction(NPCBehaviour entity) => entity.m_Movable.FollowTo(PlayerTransform);
}

/// <summary>Turns to face the player: its lying body while it is down, the player again once it stands.</summary>
public sealed class NPCRotateToPlayerAction : NPCInteractionPlayerAction
{
    public override void OnStateEnter(NPCBehaviour entity)
    {
        base.OnStateEnter(entity);
        // RotateTo also halts the agent's walk, so the NPC turns on the spot.
        if (PlayerOrRagdollTransform is { } target) entity.RotateTo(target);
        else entity.m_Movable.Stop();
    }

    public override void OnStateExit(NPCBehaviour entity)
    {
        base.OnStateExit(entity);
        entity.m_Movable.Stop();
    }

    public override void OnStateUpdate(NPCBehaviour entity)
    {
        if (PlayerOrRagdollTransform is { } target && target != entity.MoveTarget) entity.RotateTo(target);
    }

    public override void PlayerToRagdollAction(NPCBehaviour entity)
    {
        if (RagdollTransform is { } ragdoll) entity.RotateTo(ragdoll);
        else entity.m_Movable.Stop();
    }

    public override void RagdollToPlayerAction(NPCBehaviour entity) => entity.RotateTo(PlayerTransform);
}

/// <summary>Kills the NPC on entering.</summary>
public sealed class NPCDeadAction : StateAction<NPCBehaviour>
{
    public override void OnStateEnter(NPCBehaviour entity) => entity.HitEntity.Die();

    public override void OnStateExit(NPCBehaviour entity) { }

    public override void OnStateUpdate(NPCBehaviour entity) { }
}

/// <summary>Does nothing yet: a placeholder state for graphs.</summary>
public sealed class NPCWanderAction : StateAction<NPCBehaviour>
{
    public override void OnStateEnter(NPCBehaviour entity) { }

    public override void OnStateExit(NPCBehaviour entity) { }

    public override void OnStateUpdate(NPCBehaviour entity) { }
}
