namespace Game.Vehicle;

/// <summary>A vehicle's engine sounds: one per gear, the first also serving as the idle.</summary>
public sealed class VehicleSound : Component
{
    public Sound? GearShiftSound { get; set; }

    public List<Sound> EngineSounds { get; set; } = [];
}
