namespace Game.GlobalComponent;

public static class Constants
{
    /// <summary>The scenes, loaded by these names.</summary>
    public enum Scenes
    {
        Menu = 0,
        Game = 1,
        PerformanceDetecting = 2,
    }

    /// <summary>Which panel the menu should open on.</summary>
    public enum MenuState
    {
        None = 0,
        Levels = 1,
    }
}
