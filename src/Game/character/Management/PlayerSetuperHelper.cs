using Game.Character.CharacterController;

namespace Game.Character;

/// <summary>The record on the root of every player body: its parts and what it can do.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public Player? PlayerScript { get; set; }
    public AnimationController? AnimationController { get; set; }
    /// <summary>The body's own set-up, found on the body when the record does not name it: a body switched in is set up by it.</summary>
    public PlayerInitializer? Initializer
    {
        get => field ??= Object.Find<PlayerInitializer>();
        set;
    }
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
