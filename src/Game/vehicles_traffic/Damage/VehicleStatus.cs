namespace Game.Vehicle;

/// <summary>A vehicle's health, on the child that holds its main collider: smoke by the share left, fire, wreck and explosion.</summary>
public partial class VehicleStatus : Component
{
    private DrivableVehicle? rootDrivableVehicle;

    /// <summary>Occupants cannot be hit.</summary>
    public bool IsArmored { get; set; }

    public List<Collider> AdditionalColliders { get; set; } = [];

    public Collider? MainCollider { get; set; }

    /// <summary>The wreck that takes the vehicle's place.</summary>
    public Template? DestroyReplace { get; set; }

    public Vector3 DestroyOffset { get; set; }

    /// <summary>Where smoke rises from; no smoke without it.</summary>
    public SceneObject? SmokePoint { get; set; }

    public List<Smoke> CarSmokes { get; set; } = [];

    public Template? Explosion { get; set; }

    /// <summary>Seconds the wreck stays.</summary>
    public float ReplacementDestroyTime { get; set; } = 5;

    public DrivableVehicle? RootDrivableVehicle => rootDrivableVehicle ??= Object.FindInParents<DrivableVehicle>();

    public bool IsBurning { get; private set; }

    public sealed record Smoke(SmokeState SmokeState, Template SmokeParticle);

    protected override void OnCreate() => MainCollider ??= Object.Find<Collider>();
}
