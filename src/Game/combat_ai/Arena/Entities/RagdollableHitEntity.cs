using Game.Character;

namespace Zorvik.Entity;

/// <summary>An arena enemy that is replaced by a pooled ragdoll when it falls.</summary>
public class RagdollableHitEntity : HitEntity
{
    /// <summary>Seconds a dead body lies before it goes back to its pool.</summary>
    public float m_RagdollDestroyTime { get; set; } = 10;

    /// <summary>The ragdoll standing in for the entity now, which the arena clears away with it.</summary>
    public Animator? m_currentRagdoll { get; protected set; }
}
