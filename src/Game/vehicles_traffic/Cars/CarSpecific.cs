namespace Game.Vehicle;

/// <summary>A car's detailed model: doors that open, taillights, and the engine's clips.</summary>
public class CarSpecific : VehicleSpecific
{
    public Animator? CarAnimator { get; set; }

    /// <summary>Seconds a door takes to open and close again.</summary>
    public float GetOutAnimationTime { get; set; } = 3;

    /// <summary>Added to every engine pitch bound.</summary>
    public float PitchOffset { get; set; }

    public List<SceneObject> Taillights { get; set; } = [];

    public Sound? GearShiftSound { get; set; }

    /// <summary>The first is the start sound, then one a gear.</summary>
    public List<Sound> EngineSounds { get; set; } = [];

    public Sound? BrakeSound { get; set; }

    /// <summary>Heard from the car as the driver's door swings for the player getting in or out.</summary>
    public Sound? DoorSound { get; set; }

    public List<MeshView> BodyRenderers { get; set; } = [];

    /// <summary>The car that took this model from the pool; its colour is the one to paint.</summary>
    public DrivableVehicle? Owner { get; set; }

    public override void Init()
    {
        foreach (var light in Taillights) light.Active = false;
    }

    /// <summary>Paints the model like the car it belongs to.</summary>
    public void PaintLike(DrivableVehicle owner)
    {
        Owner = owner;
        if (BodyRenderers.Count > 0) owner.ChangeBodyColor(BodyRenderers);
    }

    public override void DeInit()
    {
        Owner = null;
        if (CarAnimator is null) return;
        CarAnimator.SetBool("EnterInCar", false);
        CarAnimator.Play("Closed");
    }
}
