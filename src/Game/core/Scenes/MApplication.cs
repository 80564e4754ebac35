namespace Game.GlobalComponent;

/// <summary>What the run carries from one scene to the next.</summary>
public sealed class MApplication
{
    private static MApplication? current;

    static MApplication() => StaticState.OnReset(() =>
    {
        current = null;
        CurrentLevel = 1;
        MenuState = Constants.MenuState.None;
    });

    /// <summary>The level chosen in the level select.</summary>
    public static int CurrentLevel { get; set; } = 1;

    public static Constants.MenuState MenuState { get; set; }

    /// <summary>The screen never dims while the game runs.</summary>
    public static bool KeepsScreenOn => true;

    public static MApplication instance => current ??= new MApplication();
}
