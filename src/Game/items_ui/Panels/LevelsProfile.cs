/*
 * Each level is kept as two separate profile entries under keys built from its number, such as
 * "LevelInfo_3_LevelInfo.StarsCount"; a level without entries reads as no stars and shut.
 */
namespace Game.UI;

public readonly record struct LevelInfo(int StarsCount, bool IsAvailable);

/// <summary>Each level's stars and whether it is open, in the profile.</summary>
public static class LevelsProfile
{
    public static string GetLevelId(int level, string key) => "LevelInfo_" + level + "_" + key;

    public static LevelInfo GetLevelInfo(int level) => new(
        BaseProfile.ResolveValue(GetLevelId(level, "LevelInfo.StarsCount"), 0),
        BaseProfile.ResolveValue(GetLevelId(level, "LevelInfo.isAvaiable"), false));

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        // Both keys must match those in GetLevelInfo letter for letter, or stored values aren't
        // found.
        BaseProfile.StoreValue(info.StarsCount, GetLevelId(level, "LevelInfo.StarsCount"));
        BaseProfile.StoreValue(info.IsAvailable, GetLevelId(level, "LevelInfo.isAvaiable"));
    }
}
