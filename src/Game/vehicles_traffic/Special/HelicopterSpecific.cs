namespace Game.Vehicle;

/// <summary>The helicopter's detailed model, with the cabin door that opens as the pilot climbs in.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public Animator? CabinAnimator { get; set; }

    /// <summary>Seconds; the controller is released after it.</summary>
    public float GetOutAnimationTime { get; set; } = 3;
}
