namespace Game.Vehicle;

/// <summary>The named places of a vehicle, as points under its root.</summary>
public sealed class VehiclePointsContainer
{
    /// <summary>Its local position is the centre of mass.</summary>
    public SceneObject? CenterOfMass { get; set; }

    public SceneObject? DriverPosition { get; set; }

    /// <summary>Where the AI driver sits; its sensors start here.</summary>
    public SceneObject? TrafficDriverPosition { get; set; }

    /// <summary>0 the driver's door, 1 the other side, 2 a forced get-out, 3 a forced entry, 4 where a dead driver is laid.</summary>
    public List<SceneObject> EnterFromPositions { get; set; } = [];

    public SceneObject? JumpOutPosition { get; set; }
}
