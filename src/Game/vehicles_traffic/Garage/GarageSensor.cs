using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// The garage's volume: it knows which vehicles stand inside, and swaps the parked vehicle for a newly chosen one only when
/// the player is not in it and nothing else stands in the way.
/// </summary>
public sealed class GarageSensor : Component
{
    private const float RetryPeriod = 1;

    private readonly List<VehicleSource> enteredVehicles = [];
    private readonly List<VehicleSource> sweep = [];
    private SlowUpdateProc? slowUpdateProc;
    private bool garageOccupied;
    private bool spawnRequest;
    private Template? newVehicle;

    public static GarageSensor? Instance => Manager<GarageSensor>.Search();

    public required ControlableObjectRespawner GarageRespawner { get; init; }

    public IReadOnlyList<VehicleSource> EnteredVehicles => enteredVehicles;

    protected override void OnCreate()
    {
        Manager<GarageSensor>.Register(this);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, RetryPeriod);
    }

    protected override void OnEnable()
    {
        if (newVehicle is not null) SpawnNewVehicle(newVehicle);
    }

    protected override void OnDisable() => spawnRequest = false;

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    public void SpawnNewVehicle(Template newVehiclePrefab)
    {
        newVehicle = newVehiclePrefab;
        if (CheckSpawnAvaible())
        {
            GarageRespawner.SetNewObject(newVehicle, RespawnedObjectType.None, !spawnRequest);
            (newVehicle, spawnRequest) = (null, false);
            return;
        }

        GarageRespawner.ObjectPrefab = newVehiclePrefab;
        if (IsRunning) spawnRequest = true;
    }

    public bool CheckSpawnAvaible()
    {
        if (GarageRespawner.GetControlledObject() is { } current)
        {
            if (PlayerInside(current)) return false;
            if (!enteredVehicles.Exists(source => source.Object.IsUnder(current))) return false;
        }

        if (garageOccupied) return false;
        // A vehicle put away takes its own mark off the list as it goes, so the sweep walks a copy.
        sweep.AddRange(enteredVehicles);
        foreach (var source in sweep)
        {
            if (source.RootVehicle is not { } vehicle || PlayerInside(vehicle.Object)) continue;
            if (PoolManager.Instance.ReturnToPool(vehicle.Object)) enteredVehicles.Remove(source);
        }

        sweep.Clear();
        return enteredVehicles.Count == 0;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Find<VehicleSource>() is not { } source || enteredVehicles.Contains(source)) return;
        enteredVehicles.Add(source);

        // A vehicle that goes back to its pool while it stands here must not be pooled again by a later swap.
        if (source.RootVehicle is { } vehicle && PoolManager.Exists) PoolManager.Instance.AddBeforeReturnEvent(vehicle, _ => enteredVehicles.Remove(source));
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Object.Find<VehicleSource>() is { } source) enteredVehicles.Remove(source);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Object.Find<VehicleSource>() is null) garageOccupied = true;
    }

    private void SlowUpdate()
    {
        if (spawnRequest && newVehicle is not null) SpawnNewVehicle(newVehicle);
        garageOccupied = false;
    }

    private static bool PlayerInside(SceneObject vehicle) => PlayerInteractionsManager.CurrentPlayer is { } player && player.Object.IsUnder(vehicle);
}
