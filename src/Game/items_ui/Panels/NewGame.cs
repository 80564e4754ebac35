namespace Game.UI;

/// <summary>What "New Game" forgets: purchases, the loadout, the counters and the collections. Settings stay.</summary>
public static class NewGame
{
    /// <summary>Further steps of the reset that other parts of the game own.</summary>
    public static Signal Cleared { get; } = new();

    /// <summary>The profile's own reset, which raises <see cref="Cleared"/> on its way.</summary>
    public static void ClearProgress() => BaseProfile.ClearBaseProfileWithoutSystemSettings();
}
