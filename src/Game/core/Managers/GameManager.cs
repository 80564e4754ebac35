namespace Game.Managers;

/// <summary>The scene's game-wide flags.</summary>
public sealed class GameManager : Component
{
    /// <summary>Switches on the debug logging of the managers that ask for it. Nothing in the game turns it on.</summary>
    public static bool ShowDebugs { get; set; }

    static GameManager() => StaticState.OnReset(() => ShowDebugs = false);

    /// <summary>The game has transformers: NPCs drop energy instead of money.</summary>
    public bool IsRobotGame { get; set; }

    /// <summary>The registered manager, or the first one in the scene.</summary>
    public static GameManager? Instance => Manager<GameManager>.Search();

    protected override void OnCreate() => Manager<GameManager>.Register(this);
}
