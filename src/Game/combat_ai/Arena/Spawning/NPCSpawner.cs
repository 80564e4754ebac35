using Game.GlobalComponent;

namespace Zorvik.AI.NPC;

/// <summary>Drops one pooled arena NPC where it stands.</summary>
public sealed class NPCSpawner : Component
{
    public required Template m_NPCPrefab { get; set; }

    public SceneObject? Spawned { get; private set; }

    protected override void OnCreate() => Spawned = PoolManager.Instance.GetFromPool(m_NPCPrefab, Object.Position, Object.Rotation);
}
