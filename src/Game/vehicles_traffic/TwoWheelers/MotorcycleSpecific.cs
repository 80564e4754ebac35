namespace Game.Vehicle;

/// <summary>A motorcycle's detailed model: the helm that turns with the steering, how far it leans, and the rider's arms.</summary>
public sealed class MotorcycleSpecific : CarSpecific
{
    public const float IKDriverUpdateTime = 3;

    public Template? DriverModel { get; set; }

    public SceneObject? Helm { get; set; }

    /// <summary>Degrees the helm turns at full lock.</summary>
    public float HelmAngle { get; set; } = 40;

    /// <summary>The front wheel model keeps this point's place across the ground.</summary>
    public SceneObject? FrontWheelPoint { get; set; }

    /// <summary>Degrees.</summary>
    public float MaxLeanAngle { get; set; } = 35;

    public MotorcicleHandsPositionController? HandsIKController { get; set; }
}
