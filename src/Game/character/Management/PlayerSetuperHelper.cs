using Game.Character.CharacterController;

namespace Game.Character;

/// <summary>The record on the root of every player body: its parts and what it can do.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public Player? PlayerScript { get; set; }
    public AnimationController? AnimationController { get; set; }
    public PlayerInitializer? Initializer { get; set; }
    public string CollisionConfigName { get; set; } = "Default";
    public bool Rope { get; set; }
    public bool SuperFly { get; set; }
    public bool SuperKick { get; set; }

    /// <summary>The vehicle panels on which this body shows a transformation button, by panel name.</summary>
    public List<string> TransformationControlsPanels { get; init; } = [];

    public Player? Player => PlayerScript ??= Object.Find<Player>();
}

/// <summary>Wires one body's parts together and sets them up, locomotion first.</summary>
public sealed class PlayerInitializer : Component
{
    public AnimationController? PlayerAm { get; set; }
    public Player? PlayerStatus { get; set; }
    public PlayerSurfaceSensor? WaterSensor { get; set; }

    public void Initialaize()
    {
        PlayerAm ??= Object.Find<AnimationController>();
        PlayerStatus ??= Object.Find<Player>();
        WaterSensor ??= Object.FindInChildren<PlayerSurfaceSensor>(includeInactive: true);
        if (WaterSensor is not null) WaterSensor.player ??= PlayerStatus;
        PlayerAm?.Initialization();
        PlayerStatus?.Initialization(true);
        WaterSensor?.Init();
    }
}
