namespace Content.Vehicles;

/// <summary>
/// The shape of a car: its length and width, where the bonnet ends and the roof begins, the cabin's place along the body, and
/// the wheels. Every car of the city is one of these bodies in a paint of its own.
/// </summary>
public sealed record CarBody(
    string Name,
    float Length,
    float Width,
    float SillHeight,
    float BeltHeight,
    float RoofHeight,
    float CabinLength,
    float CabinShift,
    float WheelRadius,
    float Wheelbase)
{
    /// <summary>How much narrower the roof is than the body, as a share.</summary>
    public float Tumblehome { get; init; } = 0.82f;

    /// <summary>The roof's share of the cabin's length at its foot.</summary>
    public float RoofShare { get; init; } = 0.7f;

    /// <summary>An open load bed behind the cabin.</summary>
    public bool HasBed { get; init; }

    public float Mass { get; init; } = 1400;

    public static readonly CarBody Hatchback = new("Hatchback", 3.9f, 1.76f, 0.3f, 0.95f, 1.48f, 2.2f, -0.45f, 0.32f, 2.5f) { RoofShare = 0.8f, Mass = 1150 };
    public static readonly CarBody Saloon = new("Saloon", 4.6f, 1.84f, 0.3f, 0.95f, 1.46f, 2.3f, -0.15f, 0.34f, 2.75f) { Mass = 1400 };
    public static readonly CarBody Estate = new("Estate", 4.7f, 1.84f, 0.3f, 0.95f, 1.5f, 3f, -0.55f, 0.34f, 2.8f) { RoofShare = 0.85f, Mass = 1500 };
    public static readonly CarBody Coupe = new("Coupe", 4.4f, 1.86f, 0.26f, 0.85f, 1.3f, 1.9f, -0.25f, 0.34f, 2.6f) { RoofShare = 0.6f, Mass = 1350 };
    public static readonly CarBody Sports = new("Sports", 4.4f, 1.96f, 0.22f, 0.72f, 1.14f, 1.7f, -0.15f, 0.35f, 2.65f) { RoofShare = 0.55f, Tumblehome = 0.74f, Mass = 1300 };
    public static readonly CarBody Pickup = new("Pickup", 5.1f, 1.92f, 0.42f, 1.12f, 1.86f, 1.75f, 0.55f, 0.4f, 3.1f) { HasBed = true, RoofShare = 0.78f, Mass = 1700 };
    public static readonly CarBody Van = new("Van", 4.9f, 1.96f, 0.35f, 1.1f, 2.1f, 3.9f, -0.35f, 0.35f, 3f) { RoofShare = 0.92f, Tumblehome = 0.95f, Mass = 1800 };
    public static readonly CarBody Jeep = new("Jeep", 4.4f, 1.9f, 0.45f, 1.18f, 1.88f, 2.5f, -0.3f, 0.42f, 2.7f) { RoofShare = 0.88f, Tumblehome = 0.9f, Mass = 1750 };
    public static readonly CarBody Bus = new("Bus", 7.6f, 2f, 0.4f, 1.2f, 2.8f, 7.2f, 0, 0.45f, 4.6f) { RoofShare = 0.98f, Tumblehome = 0.97f, Mass = 4500 };
    public static readonly CarBody Lorry = new("Lorry", 6.2f, 2f, 0.5f, 1.3f, 2.3f, 1.9f, 1.9f, 0.45f, 3.8f) { HasBed = true, RoofShare = 0.85f, Tumblehome = 0.95f, Mass = 3500 };
}
