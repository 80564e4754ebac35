using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;

namespace Game.Character.Extras;

/// <summary>
/// Everyone who can be hurt: the living, the killed, the player's bodies and the ragdolls that may still get up. On top of
/// that, the services that need everyone: kill bookkeeping, the alarm that makes people near a fight react, and clearing an
/// area of enemies and bodies.
/// </summary>
public sealed partial class EntityManager
{
    /// <summary>Seconds between two area alarms raised by the same disturber.</summary>
    public const float CallOverallReloadTime = 2;

    /// <summary>How long a cleared ragdoll lies before it dies, so the set is never changed while it is walked.</summary>
    private const float RagdollClearDelay = 0.2f;

    public delegate void PlayerKill(HitEntity enemy);

    private static EntityManager? instance;

    private readonly HashSet<HitEntity> enemies = [];
    private readonly HashSet<HitEntity> players = [];
    private readonly HashSet<HitEntity> killedEntities = [];
    private readonly HashSet<RagdollStatus> livingRagdolls = [];
    private readonly Dictionary<HitEntity, float> overallCallers = [];

    static EntityManager() => StaticState.OnReset(() =>
    {
        instance?.Leave();
        instance = null;
    });

    // The registry lives for the whole run, but what it knows of a scene must go with the scene, or every visit's
    // people, and all that they link to, stay alive until the game is closed.
    private EntityManager() => Stage.SceneUnloaded.Add(null, Forget);

    public static EntityManager Instance => instance ??= new EntityManager();

    public event PlayerKill? PlayerKillEvent;

    public IReadOnlyCollection<HitEntity> Living => enemies;
    public IReadOnlyCollection<RagdollStatus> LivingRagdolls => livingRagdolls;

    public HitEntity? Player => players.FirstOrDefault(player => player is Human { Remote: false } && player.IsAlive);

    public void Register(HitEntity enemy)
    {
        enemies.Add(enemy);
        killedEntities.Remove(enemy);
    }

    public void RegisterPlayer(HitEntity player) => players.Add(player);

    private void Leave() => Stage.SceneUnloaded.Remove(Forget);

    /// <summary>
    /// The registry outlives every scene: whoever went with one is forgotten, with any kill listener of that scene, or the
    /// links would keep the whole scene alive and a later visit would still meet the old player.
    /// </summary>
    private void Forget(Scene scene)
    {
        bool Gone(SceneObject body) => body.Scene is not { IsLoaded: true } || body.Scene == scene;
        enemies.RemoveWhere(entity => Gone(entity.Object));
        players.RemoveWhere(entity => Gone(entity.Object));
        killedEntities.RemoveWhere(entity => Gone(entity.Object));
        livingRagdolls.RemoveWhere(ragdoll => Gone(ragdoll.Object));
        foreach (var caller in overallCallers.Keys.Where(caller => Gone(caller.Object)).ToArray()) overallCallers.Remove(caller);

        foreach (var listener in PlayerKillEvent?.GetInvocationList() ?? [])
        {
            if (listener.Target is Component owner && Gone(owner.Object)) PlayerKillEvent -= (PlayerKill)listener;
        }
    }

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    /// <summary>Experience for the player's kills of anyone not friendly, and the kill event for every one.</summary>
    public void OnDeath(HitEntity enemy)
    {
        var player = PlayerInteractionsManager.CurrentPlayer;
        if (player is not null && enemy.LastHitOwner == player)
        {
            if (FactionsManager.Instance.GetRelations(player.Faction, enemy.Faction) != Relations.Friendly)
            {
                Manager<LevelManager>.Search()?.AddExperience((int)enemy.ExperienceForAKill, true);
            }

            PlayerKillEvent?.Invoke(enemy);
        }

        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    public HitEntity? Find(Vector3 pos, float radius, string ignoreTag)
    {
        HitEntity? nearest = null;
        var best = radius * radius;
        foreach (var entity in enemies)
        {
            if (!entity.IsAlive || entity.Object.Tag == ignoreTag) continue;
            var distance = Vector3.DistanceSquared(entity.Object.Position, pos);
            if (distance >= best) continue;
            best = distance;
            nearest = entity;
        }

        return nearest;
    }

    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 aroundPosition, float radius, bool onPlayerSignlineOnly)
    {
        var found = new List<BaseStatusNPC>();
        foreach (var entity in enemies)
        {
            if (entity is not BaseStatusNPC npc || !npc.IsAlive || !npc.Object.IsActive || npc.Faction == Faction.Player) continue;
            if (Vector3.Distance(npc.Object.Position, aroundPosition) > radius) continue;
            if (onPlayerSignlineOnly && PlayerManager.Instance?.OnPlayerSignline(npc, radius) != true) continue;
            found.Add(npc);
        }

        return [.. found];
    }

    public void SingleAlarm(HitEntity? disturber, HitEntity? victim)
    {
        if (disturber is null || victim is not BaseStatusNPC npc) return;
        npc.OnStatusAlarm(disturber);
    }

    /// <summary>
    /// Cowards and police near a fight react to whoever started it, and so do the victim's friends. A disturber raises at
    /// most one such alarm every two seconds.
    /// </summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (disturber is null) return;
        if (!overallCallers.TryGetValue(disturber, out var last))
        {
            last = Time.Now - CallOverallReloadTime;
            overallCallers[disturber] = last;
            if (PoolManager.Exists) PoolManager.Instance.AddBeforeReturnEvent(disturber.Object, _ => overallCallers.Remove(disturber));
        }

        if (Time.Now < last + CallOverallReloadTime) return;

        foreach (var npc in FindAllClosestNPCs(position, range, true))
        {
            if (npc == disturber) continue;
            var temperament = npc.BaseNPC?.SpecificNpcLinks?.SmartActionType;
            if (temperament == ActionType.Coward || npc.Faction == Faction.Police) npc.OnStatusAlarm(disturber);
            if (victim is not null && npc != victim && FactionsManager.Instance.GetRelations(npc.Faction, victim.Faction) == Relations.Friendly)
            {
                npc.OnStatusAlarm(disturber);
            }
        }

        overallCallers[disturber] = Time.Now;
    }

    /// <summary>A vehicle's status sends its whole vehicle home.</summary>
    partial void ReturnVehicleToPool(HitEntity entity);

    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        foreach (var entity in enemies.ToArray())
        {
            if (!entity.IsAlive || !entity.Object.IsActive || Vector3.Distance(entity.Object.Position, point) > radius) continue;
            if (entity is BaseStatusNPC npc) PoolManager.Instance.ReturnToPool(npc.Object);
            else ReturnVehicleToPool(entity);
        }

        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    /// <summary>Every lying body around the point dies a moment later; the player's own lying body is spared.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (var ragdoll in livingRagdolls.ToArray())
        {
            if (!ragdoll.IsAlive || !ragdoll.Object.IsActive || ragdoll.WakeUper is not { IsPlayer: false } wakeUper) continue;
            if (Vector3.Distance(ragdoll.Object.Position, point) > radius) continue;
            ragdoll.After(RagdollClearDelay, () => wakeUper.DeInitRagdoll(true, true, false, 0));
        }
    }
}
