namespace Game.Vehicle;

/// <summary>The mark on a vehicle's collider by which the garage knows a vehicle stands in it.</summary>
public sealed class VehicleSource : Component
{
    public BoxCollider? SourceCollider => field ??= Object.Find<BoxCollider>();

    public DrivableVehicle? RootVehicle
    {
        get => field ??= Object.FindInParents<DrivableVehicle>();
        set;
    }
}
