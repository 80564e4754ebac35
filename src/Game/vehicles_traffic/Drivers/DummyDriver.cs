/*
 * Carries a driver through one ride on pooled objects. InitDriver takes a figure and a
 * DriverStatus from the pool and ties them to the vehicle; DriverDie poses the figure as dead and
 * stops the car, but leaves it seated. The ride ends through InitOutOfVehicle, which spreads the
 * GetOut routine over time, or through DropRagdoll, which does its work in one call. Both swap the
 * figure for an NPC made from DriverNPC, hand it the seated health and end in Finish, which pools
 * this driver. The leavingNpc field tells DeInit whether a get-out was interrupted.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;
using ControllerType = Game.Enemy.BaseNPC.NPCControllerType;

namespace Game.Vehicle;

/// <summary>
/// The NPC at the wheel of a traffic, police or race car. Seated it is only a posed figure with a hit entity on its hips;
/// it leaves through a door as a real pedestrian, is thrown out as a ragdoll, or slumps dead in its seat.
/// </summary>
public sealed class DummyDriver : Component, IInitable
{
    /// <summary>
    /// Seconds that GetOut waits for a dead driver, whether or not the exit was forced.
    /// </summary>
    public const float CorpseFallAnimationLength = 1.7f;
    public const float DropForce = 20_000;

    /// <summary>
    /// Taken off the water height handed to a thrown-out NPC: water at 10 is passed on as 8.4.
    /// </summary>
    private const float DriverFallHeight = 1.6f;
    private const string DeadInCarParameter = "DeadInCar";

    private SceneObject? initedDriverModel;
    /// <summary>
    /// Cleared by the before-return callback set in InitDriver, not by the code that returns it to
    /// the pool.
    /// </summary>
    private SceneObject? driverStatusGO;
    private DrivableVehicle? localDrivableVehicle;
    private SceneObject? driverIdeal;
    private Routine? gettingOut;
    /// <summary>
    /// Set only while an NPC is climbing out; RestoreLeavingNpc clears it, so a second call finds
    /// nothing to undo.
    /// </summary>
    private BaseNPC? leavingNpc;

    /// <summary>
    /// Without a model InitDriver does nothing, and both ways out then refuse because HaveDriver
    /// stays false.
    /// </summary>
    public Template? DriverModel { get; set; }

    /// <summary>The pedestrian the driver becomes when it leaves the vehicle.</summary>
    public Template? DriverNPC { get; set; }

    public Template<DriverStatus>? DriverVehStatusPrefab { get; set; }

    /// <summary>Seconds.</summary>
    public float forceGetOutAnimationLength { get; set; } = 3;

    /// <summary>Seconds.</summary>
    public float getOutAnimationLength { get; set; } = 2.8f;

    /// <summary>
    /// Set by DriverDie and reset by the next InitDriver. It selects the corpse's exit, wait and
    /// ragdoll in GetOut, and keeps the NPC out of the pedestrian count.
    /// </summary>
    public bool DriverDead { get; private set; }

    public DriverStatus? DriverStatus { get; private set; }

    public HumanoidStatusNPC? InitedStatusNPC { get; private set; }

    /// <summary>Raised once when the driver has got out.</summary>
    public Signal DummyExitEvent { get; } = new();

    public bool HaveDriver => initedDriverModel is not null;

    /// <summary>Seated: false from the moment the driver starts to get out, while the model may still be held.</summary>
    public bool driverOnVehicle { get; private set; }

    public DrivableVehicle? Vehicle => localDrivableVehicle;

    public void Init() => DummyExitEvent.Clear();

    public void DeInit()
    {
        // The routine may still be running when its own Finish pools this driver, but leavingNpc
        // is null by then, so the NPC that got out stays in the street.
        if (gettingOut is { IsRunning: true }) RestoreLeavingNpc(cutShort: true);
        gettingOut = null;
    }

    public void InitDriver(DrivableVehicle vehicle)
    {
        if (DriverModel is null) return;
        var pools = PoolManager.Instance;
        DummyExitEvent.Clear();
        driverOnVehicle = true;
        localDrivableVehicle = vehicle;
        // The figure sits where the hero would: its origin on the vehicle's driver point, leaned as that point is.
        var place = vehicle.VehiclePoints.DriverPosition ?? vehicle.Object;
        initedDriverModel = pools.GetFromPool(DriverModel, place.Position, place.Rotation);
        initedDriverModel.SetParent(Object);
        initedDriverModel.Find<Animator>()?.SetBool(DeadInCarParameter, false);
        var seat = vehicle.VehicleSpecificPrefab?.Settings;

        // A status still held from an earlier call is kept, so repeated calls don't take a second
        // one from the pool.
        if (driverStatusGO is null && DriverVehStatusPrefab is not null)
        {
            var status = pools.GetFromPool<DriverStatus>(DriverVehStatusPrefab);
            driverStatusGO = status.Object;
            var hips = initedDriverModel.FindChild(HumanoidStatusNPC.HipsPath) ?? initedDriverModel.FindDescendant("hips") ?? initedDriverModel;
            driverStatusGO.SetParent(hips, keepWorld: false);
            driverStatusGO.SetLocalPose(seat?.DriverStatusPosition ?? Vector3.Zero, Quaternion.Euler(seat?.DriverStatusRotation ?? Vector3.Zero));
            // The callback compares against this captured object, so the return of an old status
            // can't clear the fields of a newer one.
            var taken = driverStatusGO;
            pools.AddBeforeReturnEvent(taken, _ =>
            {
                if (driverStatusGO == taken) driverStatusGO = null;
                if (DriverStatus?.Object == taken) DriverStatus = null;
                if (localDrivableVehicle is { } car && car.CurrentDriver?.Object == taken) car.CurrentDriver = null;
            });
        }

        DriverStatus = driverStatusGO?.Find<DriverStatus>();
        DriverStatus?.Init(Object, vehicle.DriverIsVulnerable);
        vehicle.SetDummyDriver(this);
        // Covers a driver that is pooled without DeInitDriver; after DeInitDriver the field is
        // already null and nothing is returned twice.
        pools.AddBeforeReturnEvent(this, _ =>
        {
            if (driverStatusGO is not null) pools.ReturnToPool(driverStatusGO);
        });
        DriverDead = false;
        driverIdeal = seat?.Skeleton;
        // The copy includes the root, so where the seat has a skeleton, the figure's local pose
        // under this object comes from that skeleton.
        CopyTransformRecurse(driverIdeal, initedDriverModel);
    }

    public void DeInitDriver()
    {
        if (initedDriverModel is not null)
        {
            PoolManager.Instance.ReturnToPool(initedDriverModel);
            (InitedStatusNPC, driverIdeal, initedDriverModel) = (null, null, null);
        }

        if (driverStatusGO is not null) PoolManager.Instance.ReturnToPool(driverStatusGO);
    }

    public void DeInitTrafficDriver()
    {
        if (localDrivableVehicle?.Object.FindInChildren<TrafficDriver>() is { } driver) PoolManager.Instance.ReturnToPool(driver);
    }

    /// <summary>Poses the target like the ideal, bone by bone of the same name.</summary>
    public static void CopyTransformRecurse(SceneObject? ideal, SceneObject? target)
    {
        // Without a skeleton the target keeps the pose it has.
        if (ideal is null || target is null) return;
        var open = new Stack<(SceneObject Ideal, SceneObject Target)>();
        open.Push((ideal, target));
        while (open.TryPop(out var pair))
        {
            pair.Target.LocalPosition = pair.Ideal.LocalPosition;
            pair.Target.LocalRotation = pair.Ideal.LocalRotation;
            pair.Target.LocalScale = pair.Ideal.LocalScale;
            foreach (var child in pair.Target.Children)
            {
                // A child with no namesake in the ideal keeps its pose, and so does everything
                // below it.
                if (pair.Ideal.FindChild(child.Name) is { } match) open.Push((match, child));
            }
        }
    }

    /// <summary>
    /// Reached from DriverStatus when the seated driver dies. It leaves driverOnVehicle true, so
    /// the body can still be taken out afterwards through InitOutOfVehicle.
    /// </summary>
    public void DriverDie()
    {
        CopyTransformRecurse(localDrivableVehicle?.VehicleSpecificPrefab?.Settings.SkeletonDead, initedDriverModel);

        // A figure that plays its own seated clip slumps by it instead.
        initedDriverModel?.Find<Animator>()?.SetBool(DeadInCarParameter, true);
        DriverDead = true;
        DeInitTrafficDriver();
        localDrivableVehicle?.Object.FindInChildren<Autopilot>()?.DropPassangers();
        localDrivableVehicle?.StopVehicle();
    }

    /// <summary>The driver gets out through a door and walks off as a pedestrian, or, when dead, is laid beside the car.</summary>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        // GetOut clears driverOnVehicle as it begins, so further requests during the climb are
        // ignored.
        if (!HaveDriver || !driverOnVehicle || localDrivableVehicle is null || DriverNPC is null) return;
        gettingOut = Run(GetOut(force, disturber, isReplaceOnRagdoll));
    }

    public void DropRagdoll(HitEntity? disturber, Vector3 direction, bool canWakeUp, bool isOnWater, float waterHight)
    {
        if (!HaveDriver || !driverOnVehicle || localDrivableVehicle is not { } vehicle || DriverNPC is null || initedDriverModel is null) return;
        var pools = PoolManager.Instance;
        var npc = pools.GetFromPool(DriverNPC).Get<BaseNPC>();
        var status = npc.StatusNpc as HumanoidStatusNPC;
        if (DriverStatus is { } seated && status is not null) status.Health.Current = seated.Health.Current;
        CopyTransformRecurse(vehicle.VehicleSpecificPrefab?.Settings.Skeleton, npc.RootModel);
        npc.Object.SetPose(initedDriverModel.Position, initedDriverModel.Rotation);
        // The copy above also wrote the root's local pose; it is zeroed so that the model sits
        // exactly on the NPC, which already stands where the figure was.
        if (npc.RootModel is not null) npc.RootModel.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        npc.QuietControllerType = ControllerType.Pedestrian;
        CountAsPedestrian(npc);

        if (disturber is not null)
        {
            npc.ChangeController(ControllerType.Smart, out var controller);
            status?.OnStatusAlarm(disturber);
            if (controller is SmartHumanoidController smart)
            {
                smart.AddPersonalTarget(disturber);
                smart.InitBackToDummyLogic();
            }

            // A player's victim who can wake up is reported as an attack on a human, one who can't
            // as a crime.
            if (disturber.Faction == Faction.Player && DriverStatus is { } victim)
            {
                if (canWakeUp) Manager<FactionsManager>.Current?.PlayerAttackHuman(victim);
                else Manager<FactionsManager>.Current?.CommitedACrime();
            }
        }

        if (status is not null)
        {
            status.IsInWater = isOnWater;
            status.LastWaterHeight = waterHight - DriverFallHeight;
            status.ReplaceOnRagdoll(canWakeUp, direction * DropForce);
        }

        Finish(vehicle);
    }

    private IEnumerator<Wait> GetOut(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        var vehicle = localDrivableVehicle!;
        var pools = PoolManager.Instance;
        driverOnVehicle = false;
        // Only a car with no current driver loses its faction; with one set, the faction stays as
        // it is.
        if (vehicle.CurrentDriver is null && vehicle.GetVehicleStatus() is { } vehicleStatus) vehicleStatus.Faction = Faction.NoneFaction;

        var npc = pools.GetFromPool(DriverNPC!).Get<BaseNPC>();
        leavingNpc = npc;
        npc.WaterSensor?.Reset();
        if (!DriverDead) CountAsPedestrian(npc);
        npc.ChangeController(ControllerType.Smart, out var controller);
        var smart = controller as SmartHumanoidController;
        smart?.InitBackToDummyLogic();
        InitedStatusNPC = npc.StatusNpc as HumanoidStatusNPC;

        // Sharing this driver's parent lets the NPC move along with it during the climb, and the
        // ghost state keeps its colliders and body from pushing against the car.
        npc.Object.SetParent(Object.Parent);
        SetGhost(npc, true);
        if (DriverStatus is { } seated && InitedStatusNPC is not null) InitedStatusNPC.Health.Current = seated.Health.Current;
        smart?.AnimationController?.StartInCar(vehicle.GetVehicleType(), force, DriverDead);
        yield return Wait.EndOfFrame;

        smart?.WeaponController?.HideWeapon();
        if (smart is not null) smart.Object.Active = false;
        var exits = vehicle.VehiclePoints.EnterFromPositions;
        // Force is tested before death here, so a dead driver forced out uses exit 2, not 4. The
        // index is capped at the last exit: with three exits, a corpse asking for 4 gets 2.
        var exit = exits.Count == 0 ? vehicle.Object : exits[Math.Min(force ? 2 : DriverDead ? 4 : 0, exits.Count - 1)];
        npc.Object.SetPose(exit.Position, exit.Rotation);
        if (initedDriverModel is not null)
        {
            // HaveDriver turns false here, while the NPC is still climbing out.
            pools.ReturnToPool(initedDriverModel);
            initedDriverModel = null;
        }

        // Death is tested before force here, the reverse of the exit choice. A living driver waits
        // for the vehicle's own forced time, or 3 seconds if it has none, when forced, and 2.8
        // otherwise.
        var seconds = DriverDead ? CorpseFallAnimationLength : force ? vehicle.VehicleSpecificPrefab?.Settings.forceGetOutAnimationLength ?? forceGetOutAnimationLength : getOutAnimationLength;
        yield return Wait.Seconds(seconds);

        // Colliders, body and controller must be back to normal before the NPC turns ragdoll or
        // walks off.
        RestoreLeavingNpc(cutShort: false);
        if (DriverDead)
        {
            InitedStatusNPC?.ReplaceOnRagdoll(false);
        }
        else
        {
            npc.QuietControllerType = ControllerType.Pedestrian;
            smart?.InitBackToDummyLogic();
            // The push is backwards along this driver's forward axis. Without a ragdoll only the
            // heading is kept, so a pose of (10, 90, 5) becomes (0, 90, 0) and the NPC stands
            // upright.
            if (isReplaceOnRagdoll) InitedStatusNPC?.ReplaceOnRagdoll(true, -DropForce * Object.Forward);
            else npc.Object.Rotation = Quaternion.Euler(0, npc.Object.EulerAngles.Y, 0);
        }

        if (disturber is not null)
        {
            InitedStatusNPC?.OnStatusAlarm(disturber);
            smart?.AddPersonalTarget(disturber);
            if (disturber is Player && force) Manager<FactionsManager>.Current?.CommitedACrime();
        }

        DummyExitEvent.Raise();
        // Listeners are dropped after the raise, so they don't carry over to the pooled driver's
        // next ride.
        DummyExitEvent.Clear();
        Finish(vehicle);
    }

    /// <summary>
    /// Undoes what the get-out did to the NPC. Cut short, when the car is pooled while it is still climbing out, the NPC goes
    /// back to its pool too; at the end of its climb it stays in the street.
    /// </summary>
    private void RestoreLeavingNpc(bool cutShort)
    {
        if (leavingNpc is not { } npc) return;
        leavingNpc = null;
        SetGhost(npc, false);
        if (npc.CurrentController is SmartHumanoidController smart)
        {
            smart.Object.Active = true;
            smart.WeaponController?.ShowWeapon();
        }

        // Unparented first, so the NPC no longer hangs under the car's hierarchy whichever way it
        // goes on.
        npc.Object.SetParent(null);
        if (cutShort && PoolManager.Exists) PoolManager.Instance.ReturnToPool(npc.Object);
    }

    private static void SetGhost(BaseNPC npc, bool ghost)
    {
        foreach (var collider in npc.SpecificNpcLinks?.ModelColliders ?? []) collider.IsTrigger = ghost;
        if (npc.NPCRigidbody is { } body) body.IsKinematic = ghost;
    }

    /// <summary>
    /// Pairs each slot taken with a release when the NPC returns to its pool; the dead take no
    /// slot.
    /// </summary>
    private void CountAsPedestrian(BaseNPC npc)
    {
        if (DriverDead || !TrafficManager.Exists) return;
        var traffic = TrafficManager.Instance;
        traffic.TakePedestrianSlot(npc.Object);
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ =>
        {
            npc.WaterSensor?.Reset();
            traffic.FreePedestrianSlot();
        });
    }

    /// <summary>
    /// This object is pooled last, because the steps before it still use its vehicle, figure and
    /// status.
    /// </summary>
    private void Finish(DrivableVehicle vehicle)
    {
        vehicle.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(Object);
    }
}
