namespace Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Host
{
    public static string DataFolder => Platform.DataFolder;
    public static int MemoryMegabytes => Platform.MemoryMegabytes;
    public static int ProcessorCount => Platform.ProcessorCount;
    public static bool IsDebugBuild => Platform.IsDebugBuild;
    public static bool WantsToQuit { get; private set; }

    internal static Platform Platform { get; private set; } = new();
    internal static GameDescription Game { get; private set; } = new();

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Opens a web page. Anything but an absolute http or https address is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return false;
        Platform.OpenLink(uri);
        return true;
    }

    internal static void Open(GameDescription game, Platform platform) => (Game, Platform, WantsToQuit) = (game, platform, false);
}
