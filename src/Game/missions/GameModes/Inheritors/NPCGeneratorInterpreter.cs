using Game.Character;
using Game.GlobalComponent;
using Zorvik.Entity;
using Zorvik.SpawnSystem;

namespace Zorvik.GameModes.Inheritors;

/// <summary>
/// Fills the arena: one spawn attempt per interval at a random spawn point, a pooled copy of what the generator names,
/// adjusted by its modifier and tracked until it dies.
/// </summary>
public abstract class NPCGeneratorInterpreter : RuleInterpreter
{
    private readonly Dictionary<HitEntity, Action> diedHandlers = [];
    private float time;

    /// <summary>Seconds between spawn attempts.</summary>
    public float m_GenerateTime { get; init; } = 1;

    public SpatialPoint[] m_SpawnPoints { get; init; } = [];

    /// <summary>A spawn point must touch something outside these layers.</summary>
    public int m_SpawnMask { get; init; }

    public float m_SpawnRadius { get; init; } = 1;

    public List<HitEntity> Entities { get; } = [];
    public List<SceneObject> DeadRagdolls { get; } = [];

    public event Action<HitEntity>? OnEntityGenerate;
    public event Action<HitEntity>? OnEntityDegenerate;

    public int EntityCount => Entities.Count;

    public abstract Generator Generator { get; }

    public override void RuleBegin()
    {
        time = 0;
        Entities.Clear();
        diedHandlers.Clear();
    }

    public override void RuleProcess()
    {
        time += Time.Delta;
        if (time <= m_GenerateTime) return;
        time = 0;
        Generate();
    }

    public override void RuleRestart()
    {
        time = 0;
        ClearAllEntity();
    }

    public override void RuleEnd() => ClearAllEntity();

    public void Generate()
    {
        if (m_SpawnPoints.Length == 0) return;
        var point = m_SpawnPoints[Rng.Range(0, m_SpawnPoints.Length)];
        if (!CheckPosition(point.Position, point.Rotation)) return;
        var pair = Generator.CurrentSpawnPair;
        if (!Generator.HasCurrent || pair.Entity is null) return;
        var entity = Generate(pair.Entity, point.Position, point.Rotation, null);
        if (entity is null) return;
        pair.Modifier?.Modify(entity);
        Generator.Next();
        Track(entity);
        OnGenerate(entity);
    }

    public virtual HitEntity? Generate(Template origin, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        var copy = PoolManager.Instance.GetFromPool(origin, position, rotation);
        if (parent is not null) copy.SetParent(parent);
        return copy.FindInChildren<HitEntity>();
    }

    protected virtual void OnGenerate(HitEntity entity) => OnEntityGenerate?.Invoke(entity);

    protected virtual void OnDegenerate(HitEntity entity) => OnEntityDegenerate?.Invoke(entity);

    /// <summary>The sphere must touch a floor: some collider on a layer outside the spawn mask.</summary>
    protected virtual bool CheckPosition(Vector3 position, Quaternion rotation) =>
        Overlap.Sphere(position, m_SpawnRadius, found, ~m_SpawnMask, triggers: false) > 0;

    private readonly List<Collider> found = [];

    /// <summary>Returns every tracked entity and ragdoll to its pool and lets go of them, without counting them as kills.</summary>
    protected void ClearAllEntity()
    {
        for (var i = Entities.Count - 1; i >= 0; i--)
        {
            var entity = Entities[i];
            // The ragdoll is read before the entity goes back, which makes it forget the ragdoll.
            var ragdoll = (entity as RagdollableHitEntity)?.m_currentRagdoll?.Object;
            Detach(entity);
            Entities.RemoveAt(i);
            OnCleared(entity);
            PoolManager.Instance.ReturnToPool(entity.Object.Root);
            if (ragdoll.IsAlive) PoolManager.Instance.ReturnToPool(ragdoll);
        }

        for (var i = DeadRagdolls.Count - 1; i >= 0; i--)
        {
            var ragdoll = DeadRagdolls[i];
            DeadRagdolls.RemoveAt(i);
            if (ragdoll.IsAlive) PoolManager.Instance.ReturnToPool(ragdoll);
        }
    }

    /// <summary>An entity that leaves the arena without dying: listeners detach what they attached.</summary>
    public event Action<HitEntity>? OnEntityCleared;

    private void OnCleared(HitEntity entity) => OnEntityCleared?.Invoke(entity);

    private void Track(HitEntity entity)
    {
        Entities.Add(entity);
        void Died()
        {
            if ((entity as RagdollableHitEntity)?.m_currentRagdoll?.Object is { } ragdoll && ragdoll.IsAlive)
            {
                DeadRagdolls.Add(ragdoll);
                PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => DeadRagdolls.Remove(ragdoll));
            }

            Entities.Remove(entity);
            Detach(entity);
            OnDegenerate(entity);
        }

        diedHandlers[entity] = Died;
        entity.DiedEvent.Add(null, Died);
    }

    private void Detach(HitEntity entity)
    {
        if (diedHandlers.Remove(entity, out var handler)) entity.DiedEvent.Remove(handler);
    }
}
