namespace Game.GlobalComponent;

/// <summary>
/// News for the player: sounds that the point-sound manager holds under these names. They are heard alike wherever the
/// player is, and also over a game that the news itself pauses.
/// </summary>
public static class Cues
{
    public const string QuestComplete = "QwestComplete";
    public const string QuestFailed = "QwestFailed";
    public const string RaceCheckpoint = "RaceCheckpoint";
    public const string RaceWon = "RaceWon";
    public const string Purchase = "Purchase";
    public const string LevelUp = "LevelUp";

    public static IReadOnlyList<string> All { get; } = [QuestComplete, QuestFailed, RaceCheckpoint, RaceWon, Purchase, LevelUp];

    /// <summary>Plays the cue, in a scene that has a point-sound manager. Two cues of one sound at once are heard once.</summary>
    public static void Play(string name) => Manager<PointSoundManager>.Current?.PlayCue(name);
}
