using Game.Character;
using Game.Character.Extras;
using Game.Enemy;
using Game.Items;

namespace Game.GlobalComponent;

/// <summary>
/// A point that keeps one pooled thing at its place: a pedestrian, a pickup or a collectible. Whenever it is switched on
/// (its sector comes back) and holds nothing, it takes a new one, once the respawn time has passed since the last was
/// killed or picked up.
/// </summary>
public class ObjectRespawner : Component, ICollectionSpot
{
    /// <summary>Seconds: game time in single precision cannot give back exactly what was taken from it.</summary>
    private const float ClockTolerance = 0.001f;

    private HitEntity? entity;
    private PickUp? pickup;
    private (BaseNPC Npc, BaseNPC.NPCControllerType Quiet)? pedestrian;
    private bool awaked;

    public Template? ObjectPrefab { get; set; }

    public RespawnedObjectType ObjectType { get; set; } = RespawnedObjectType.Entity;

    /// <summary>Seconds after a kill or a pick-up before a new one may appear.</summary>
    public float RespawnTime { get; set; } = 60;

    /// <summary>The pedestrian placed here stands guard.</summary>
    public bool SpawnGuardNpc { get; set; }

    /// <summary>The pedestrian placed here attacks on sight.</summary>
    public bool SpawnManiacNpc { get; set; }

    /// <summary>A collectible of this point has been found for good: it never comes back.</summary>
    public bool isTaken { get; set; }

    public bool DebugVal { get; set; }

    /// <summary>
    /// Also looks every few seconds while awake: a parked vehicle that its own sector check put away, while the point's
    /// sector stayed awake, comes back without waiting for the sector to sleep and wake again.
    /// </summary>
    public bool RefillsWhileAwake { get; set; }

    public SceneObject? controlledObject { get; private set; }

    /// <summary>The game time at which the point lost its object to a kill or a pick-up.</summary>
    public float lostControllTime { get; protected set; }

    bool ICollectionSpot.IsTaken
    {
        get => isTaken;
        set => isTaken = value;
    }

    /// <summary>The respawn time has passed since the last loss; a point that never lost anything is ready at once.</summary>
    public bool IsReady => Time.Now - lostControllTime >= RespawnTime - ClockTolerance;

    public void SetCollectionRespawner() => ObjectType = RespawnedObjectType.CollectionItem;

    public void SetIsTaken(bool taken) => isTaken = taken;

    private const float AwakeCheckPeriod = 2;

    private SlowUpdateProc? awakeCheck;

    protected override void OnCreate() => AwakeOnce();

    protected override void OnFixedStep()
    {
        if (!RefillsWhileAwake) return;
        awakeCheck ??= new SlowUpdateProc(RefillWhileAwake, AwakeCheckPeriod);
        awakeCheck.ProceedOnFixedUpdate();
    }

    private void RefillWhileAwake()
    {
        if (!controlledObject.IsAlive && IsReady && ObjectPrefab is not null) Spawn();
    }

    protected override void OnEnable() => Spawn();

    /// <summary>The enable step: also run at once after the template is swapped.</summary>
    protected void Spawn()
    {
        AwakeOnce();
        if (!controlledObject.IsAlive && IsReady && !(ObjectType == RespawnedObjectType.CollectionItem && isTaken) && ObjectPrefab is not null)
        {
            Take(ObjectPrefab);
        }

        if (controlledObject.IsAlive)
        {
            controlledObject.SetParent(Object.Parent);
            controlledObject.Active = true;
        }

        if (ObjectType == RespawnedObjectType.CollectionItem) CollectionPickUpsManager.Instance?.OnPickupCreate(this, controlledObject);
        if (DebugVal) Log.Info($"{controlledObject} {Object.Path} {lostControllTime}");
    }

    private void Take(Template prefab)
    {
        var pools = PoolManager.Instance;
        controlledObject = pools.GetFromPool(prefab, Object.Position, Object.Rotation);
        pickup = ObjectType is RespawnedObjectType.Pickup or RespawnedObjectType.CollectionItem ? controlledObject.Find<PickUp>() : null;
        entity = ObjectType == RespawnedObjectType.Entity ? controlledObject.FindInChildren<HitEntity>(includeInactive: true) : null;
        if (ObjectType == RespawnedObjectType.Entity && controlledObject.Find<BaseNPC>() is { } npc) SetUpPedestrian(npc);
        pools.AddBeforeReturnEvent(controlledObject, OnReturned);
    }

    /// <summary>A guard gets the fighting brain at once; a maniac, and a guard, attack on sight.</summary>
    private void SetUpPedestrian(BaseNPC npc)
    {
        // A pooled body serves others after this point; it goes back as it came.
        pedestrian = (npc, npc.QuietControllerType);
        npc.QuietControllerType = BaseNPC.NPCControllerType.Simple;
        npc.ChangeController(SpawnGuardNpc ? BaseNPC.NPCControllerType.Smart : BaseNPC.NPCControllerType.Simple, out var controller);
        if (controller is not SmartHumanoidController smart) return;
        if (!SpawnGuardNpc) smart.InitBackToDummyLogic();
        smart.IsManiac = SpawnManiacNpc || SpawnGuardNpc;
    }

    /// <summary>A kill or a pick-up starts the wait; going back for any other reason, such as a stashed sector, does not.</summary>
    private void OnReturned(SceneObject returned)
    {
        if (returned != controlledObject) return;
        var lost = pickup is not null ? PickUpManager.Instance.PickupWasTaked(pickup) : entity is not null && EntityManager.Instance.EntityWasKilled(entity);
        if (lost) lostControllTime = Time.Now;
        if (pedestrian is var (npc, quiet)) npc.QuietControllerType = quiet;
        ForgetControlled();
    }

    private void AwakeOnce()
    {
        if (awaked) return;
        awaked = true;

        // The first child marks the point in the editor's view; the game has no use for it.
        if (Object.Children.Count > 0) Object.Children[0].DestroyNow();
        lostControllTime = Time.Now - RespawnTime;
        if (ObjectPrefab?.Prototype.Has<CollectionPickup>() == true) ObjectType = RespawnedObjectType.CollectionItem;
        if (DebugVal) Log.Info("isTaken = " + isTaken);
    }

    protected void ForgetControlled() => (controlledObject, pickup, entity, pedestrian) = (null, null, null, null);

    protected void StartOver(float since) => lostControllTime = since;
}
