using Game.Character;
using Zorvik.AI.StateSystem;
using Zorvik.AttaskSystem;

namespace Zorvik.AI.NPC;

public sealed class NPCBehaviourGraph : BehaviourGraph<NPCBehaviour>;

public sealed class NPCBehaviourState : BehaviourState<NPCBehaviour>;

public sealed class NPCBehaviourController(NPCBehaviour entity, NPCBehaviourGraph? graph) : BehaviourController<NPCBehaviour>(entity, graph);

/// <summary>
/// The brain of an arena NPC: a shared behaviour graph stepped every 0.05 s, whose decisions watch the player and whose
/// actions drive the motor and the attacks. A pooled NPC keeps its place in the graph, so every state leads back to the chase.
/// </summary>
public sealed class NPCBehaviour : Component
{
    private float m_NextBehaviourUpdateTime;

    public NPCBehaviourGraph? m_BehaviourGraph { get; set; }

    /// <summary>Seconds between two steps of the brain.</summary>
    public float m_BehaviourUpdateTime { get; set; } = 0.05f;

    public required NPCMovable m_Movable { get; set; }
    public required AnimatedAttackBehaviour m_Attacker { get; set; }
    public required HitEntity HitEntity { get; set; }
    public NPCBehaviourController? BehaviourController { get; private set; }

    public SceneObject? MoveTarget => m_Movable.MoveTarget;
    public SceneObject? RotateTarget => m_Movable.RotateTarget;

    public void MoveToTarget(SceneObject? target) => m_Movable.FollowTo(target);

    public void RotateTo(SceneObject? target) => m_Movable.RotateTo(target);

    public void ToRoam() => m_Movable.ToRoam();

    public void StopMove() => m_Movable.Stop();

    public void Attack(int attackIndex, IAttackReceiver receiver)
    {
        m_Attacker.CurrentAttackIndex = attackIndex;
        m_Attacker.Attack(receiver);
    }

    public void StopAttack() => m_Attacker.Stop();

    public void Die() => HitEntity.Die();

    protected override void OnStart() => BehaviourController ??= new NPCBehaviourController(this, m_BehaviourGraph);

    protected override void OnFixedStep()
    {
        if (BehaviourController is null || Time.FixedNow <= m_NextBehaviourUpdateTime) return;
        BehaviourController.ProcessUpdate();
        m_NextBehaviourUpdateTime = Time.FixedNow + m_BehaviourUpdateTime;
    }

    protected override void OnDestroy() => BehaviourController?.Release();
}
