/*
 * AddExperience books the award, then spends it threshold by threshold, calling LevelUp for each.
 * ExpForNextLevel is worked out from ExpForFirstLevel and the player's level, on creation and
 * again after each level gained through AddExperience.
 */
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Managers;

namespace Game.Character;

/// <summary>Experience fills levels; each level brings an upgrade point, also once the level has stopped at its top.</summary>
public sealed class LevelManager : Component
{
    public static LevelManager Instance => Manager<LevelManager>.Found;

    public int ExpForFirstLevel { get; set; } = 1000;

    /// <summary>How much more each level needs than the one before.</summary>
    public float PercenOfExpForNextLevel { get; set; } = 0.1f;

    public int ExpForNextLevel { get; private set; }

    public bool IsDebug { get; set; }

    public Signal OnLevelUpAction { get; } = new();


    /// <summary>Grows <paramref name="exp"/> once per level, cutting to a whole number after each step.</summary>
    public int CalculateExpForLvl(int lvl, int exp)
    {
        // With the defaults, level 0 gives 1000, level 1 gives 1100 and level 2 gives 1210.
        for (var i = 0; i < lvl; i++) exp = (int)(PercenOfExpForNextLevel * exp + exp);
        return exp;
    }

    public void AddExperience(int exp, bool useVIPmult)
    {
        var info = PlayerInfoManager.Instance;
        info.ChangeInfoValue(PlayerInfoType.Experience, exp, useVIPmult);
        // One award can bring several levels: 2300 at level 0 leaves 1300 against 1100, then 200
        // against 1210. ExpForFirstLevel must be above zero, or the loop wouldn't end.
        while (info.GetInfoValue(PlayerInfoType.Experience) >= ExpForNextLevel)
        {
            var surplus = info.GetInfoValue(PlayerInfoType.Experience) - ExpForNextLevel;
            LevelUp();
            // Must follow LevelUp, since it depends on the new level.
            ExpForNextLevel = CalculateExpForLvl(info.GetInfoValue(PlayerInfoType.LvL), ExpForFirstLevel);
            info.SetInfoValue(PlayerInfoType.Experience, 0);
            // The surplus goes back without the VIP flag, which was already passed with the award
            // itself.
            info.ChangeInfoValue(PlayerInfoType.Experience, surplus, false);
        }
    }

    public void LevelUp()
    {
        var info = PlayerInfoManager.Instance;
        info.ChangeInfoValue(PlayerInfoType.UpgradePoints, 1, false);
        info.ChangeInfoValue(PlayerInfoType.LvL, 1, false);
        var level = info.GetInfoValue(PlayerInfoType.LvL);
        if (GameEventManager.HasInstance) GameEventManager.Instance.Event.GetLevelEvent(level);
        Cues.Play(Cues.LevelUp);
        // Listeners reached through AddExperience run before the spent experience is taken off and
        // the new threshold is set.
        OnLevelUpAction.Raise();
        if (IsDebug || GameManager.ShowDebugs) Log.Info("new lvl: " + level);
    }

    protected override void OnCreate()
    {
        Manager<LevelManager>.Register(this);
        ExpForNextLevel = CalculateExpForLvl(PlayerInfoManager.Level, ExpForFirstLevel);
    }
}
