namespace Content.Scenes;

/// <summary>
/// The city and everything in it. Each area adds its part in its own file; the order here is the order of creation, so
/// managers exist before the objects that use them.
/// </summary>
public static partial class GameScene
{
    public const string Name = "Game";

    public static void Build(Scene scene)
    {
        AddCore(scene);
        AddCamera(scene);
        AddCity(scene);
        AddCombat(scene);
        AddVehicles(scene);
        AddPlayer(scene);
        AddMissions(scene);
        AddInterface(scene);
    }

    /// <summary>Pools, the sector grid, sounds, radio, the metro and the world's helpers.</summary>
    static partial void AddCore(Scene scene);

    /// <summary>The game camera, its modes, input and the on-screen controls.</summary>
    static partial void AddCamera(Scene scene);

    /// <summary>Ground, streets, buildings, props, water, sky and respawn points.</summary>
    static partial void AddCity(Scene scene);

    /// <summary>The attack and entity managers, NPC templates and their pools.</summary>
    static partial void AddCombat(Scene scene);

    /// <summary>Traffic, the road graphs, parked and drivable vehicles, the garage.</summary>
    static partial void AddVehicles(Scene scene);

    static partial void AddPlayer(Scene scene);

    /// <summary>Quests, races, arenas' entrances, hints, dialogs and cutscenes.</summary>
    static partial void AddMissions(Scene scene);

    /// <summary>The shop, pickups, the HUD, the map, markers, menus and ads.</summary>
    static partial void AddInterface(Scene scene);
}
