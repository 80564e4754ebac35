using Game.GlobalComponent;

namespace Game.Vehicle;

// The parts a vehicle finds among its children once, and what it asks of them.
public partial class DrivableVehicle
{
    private VehicleStatus? vehStatus;
    private float waterDepth = -1000;

    /// <summary>The collider of the garage's source marker, whose size the navigation obstacle takes.</summary>
    public BoxCollider? BoxSource { get; protected set; }

    public Collider? MainCollider => GetVehicleStatus()?.MainCollider;

    public bool IsTransformer { get; protected set; }

    /// <summary>Height of the water surface under the vehicle; far below when there is none.</summary>
    public float WaterDepth => waterDepth;

    public bool IsBurning => GetVehicleStatus() is { IsBurning: true };

    public bool IsSinking => DeepInWater && IsInWater;

    /// <summary>Whether the water sensor reports water round the vehicle.</summary>
    public bool IsInWater { get; protected set; }

    /// <summary>The player sits in it: the periodic clean-up leaves it alone.</summary>
    public bool IsPlayerInside => controller is not null;

    /// <summary>A traffic vehicle leaves through its driver, who also tells the traffic manager.</summary>
    private bool HandOverRemoval()
    {
        if (Object.FindInChildren<Traffic.TrafficDriver>() is not { } driver) return false;
        driver.DestroyVehicle();
        return true;
    }

    private static bool IsTransformedPlayer(SceneObject other) => false;

    public bool DriverIsVulnerable => GetVehicleStatus() is not { IsArmored: true };

    public VehicleStatus? GetVehicleStatus() => vehStatus.IsAlive ? vehStatus : vehStatus = Object.FindInChildren<VehicleStatus>(includeInactive: true);

    /// <summary>The garage's mark on this vehicle, whose box the navigation obstacle copies.</summary>
    public VehicleSource? GetVehicleSource() => Object.FindInChildren<VehicleSource>(includeInactive: true);

    /// <summary>What the shop shows of a vehicle model: top speed, pull and health.</summary>
    public static (float Speed, float Acceleration, float Health)? StatsOf(Template template) =>
        template.Prototype.Find<DrivableVehicle>() is { } vehicle
            ? (vehicle.MaxSpeed, vehicle.Acceleration, vehicle.Object.FindInChildren<VehicleStatus>(includeInactive: true)?.Health.Max ?? 0)
            : null;

    partial void FindParts()
    {
        if (GetVehicleSource() is not { } source) return;
        source.RootVehicle = this;
        BoxSource = source.SourceCollider;
    }

    /// <summary>
    /// Takes a driver's gun rig from the pool and seats it at this vehicle's origin; the pool has the rig let go of its guns
    /// before it goes back, however it is put away.
    /// </summary>
    protected T MountRig<T>(Template<T> template, Action<T> release) where T : Component
    {
        var rig = PoolManager.Instance.GetFromPool<T>(template);
        PoolManager.Instance.AddBeforeReturnEvent(rig, _ => release(rig));
        rig.Object.SetParent(Object, keepWorld: false);
        rig.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return rig;
    }

    /// <summary>Puts a mounted rig back in the pool and forgets it; nothing happens when none is mounted.</summary>
    protected static void ReturnRig<T>(ref T? rig) where T : Component
    {
        if (rig is null) return;
        PoolManager.Instance.ReturnToPool(rig);
        rig = null;
    }
}
