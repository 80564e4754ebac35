namespace Engine.Graphics;

/// <summary>Pictures that the game asks for; the window writes them when it next draws.</summary>
public static class Screenshots
{
    private static readonly Queue<(string Path, int Scale)> requests = [];

    static Screenshots() => StaticState.OnReset(requests.Clear);

    /// <summary>Asks for a PNG of <paramref name="scale"/> times the window's size.</summary>
    public static void Request(string path, int scale = 1) => requests.Enqueue((path, Math.Max(1, scale)));

    public static bool TryTake(out (string Path, int Scale) request) => requests.TryDequeue(out request);
}
