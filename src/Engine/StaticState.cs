namespace Engine;

/// <summary>
/// The one place that makes a second run in this process as clean as the first. A class with mutable statics says how to
/// reset them in its static constructor.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Counts the runs of this process.</summary>
    public static int Run { get; private set; }

    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void Reset()
    {
        Run++;

        // A reset may touch a class for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
