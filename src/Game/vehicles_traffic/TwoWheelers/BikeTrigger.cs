using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>A trigger round the rider: whatever touches it throws the rider off.</summary>
public sealed class BikeTrigger : Component
{
    public static int collisionSensorLayerNumber = -1;

    public VehicleController? controller { get; set; }

    protected override void OnCreate()
    {
        if (collisionSensorLayerNumber == -1) collisionSensorLayerNumber = Layers.CollisionSensor;
    }

    /// <summary>Watches for whatever touches this rider, until the trigger is switched off as he gets out.</summary>
    public void Init(VehicleController? rider) => (controller, Enabled) = (rider, true);

    protected override void OnOverlapBegin(Collider other)
    {
        if (!Enabled || other.Object.Layer == collisionSensorLayerNumber || other.Owner.FindInParents<Player>() is not null) return;
        if (other.Object.IsUnder(Object.Root)) return;
        if (PlayerInteractionsManager.Instance is { inVehicle: true } && controller is { IsRunning: true } rider) rider.DropFrom();
    }
}
