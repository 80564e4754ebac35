namespace Game.Character;

/// <summary>How hard a push throws each kind of thing: the super kick and blasts scale their force by it.</summary>
public sealed record ForceMultipliers
{
    public float none { get; set; } = 1.5f;
    public float car { get; set; } = 2;
    public float motorcycle { get; set; } = 1.5f;
    public float human { get; set; } = 5;
    public float ragdoll { get; set; } = 5;
    public float PDO { get; set; } = 1.5f;
    public float hevyVehicle { get; set; } = 0.3f;
}
