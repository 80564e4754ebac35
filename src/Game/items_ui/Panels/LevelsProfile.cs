namespace Game.UI;

public readonly record struct LevelInfo(int StarsCount, bool IsAvailable);

/// <summary>Each level's stars and whether it is open, in the profile.</summary>
public static class LevelsProfile
{
    private const string Prefix = "v1_3_";

    public static string GetLevelId(int level, string key) => "LevelInfo_" + level + "_" + key;

    public static LevelInfo GetLevelInfo(int level) => new(
        Preferences.GetInt(Prefix + GetLevelId(level, "LevelInfo.StarsCount")),
        Preferences.GetString(Prefix + GetLevelId(level, "LevelInfo.isAvaiable")) == "true");

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        Preferences.Set(Prefix + GetLevelId(level, "LevelInfo.StarsCount"), info.StarsCount);
        Preferences.Set(Prefix + GetLevelId(level, "LevelInfo.isAvaiable"), info.IsAvailable ? "true" : "false");
        Preferences.Save();
    }
}
