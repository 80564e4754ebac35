namespace Content.Scenes;

/// <summary>Where the run starts: the title screen, settings, the consent panel and the way into the game.</summary>
public static partial class MenuScene
{
    public const string Name = "Menu";

    public static void Build(Scene scene)
    {
        AddCore(scene);
        AddInterface(scene);
        AddMissions(scene);
    }

    /// <summary>The main-thread queue, music, the scene flow, the device test's launcher and the consent panel.</summary>
    static partial void AddCore(Scene scene);

    /// <summary>The title screen's panels: play, new game, settings, shop, credits.</summary>
    static partial void AddInterface(Scene scene);

    /// <summary>What the missions forget on "New Game".</summary>
    static partial void AddMissions(Scene scene);
}
