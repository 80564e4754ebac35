namespace Engine.Scenes;

/// <summary>Remembers the one scene-wide component of a class, and forgets it once it is destroyed.</summary>
public static class Manager<T> where T : Component
{
    private static T? registered;

    public static T? Current => registered.IsAlive ? registered : registered = null;

    public static T Required => Current ?? throw NotInitialized();

    /// <summary>For managers that may be asked for before they are created, or that sit on a hidden panel.</summary>
    public static T Found => Search() ?? throw NotInitialized();

    public static T? Search() => Current ?? (registered = Stage.Find<T>(includeInactive: true));

    /// <summary>The first living manager wins; the result says whether this is the one.</summary>
    public static bool Register(T manager) => (registered = Current ?? manager) == manager;

    /// <summary>For managers of which the newest wins.</summary>
    public static void Replace(T? manager) => registered = manager;

    private static InvalidOperationException NotInitialized() => new($"{typeof(T).Name} is not initialized");
}
