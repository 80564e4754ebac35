/*
 * Keeps two lists of achievements: all of them, for saving, loading and the panel, and the
 * unfinished ones, which receive events. CreateAchievements fills both when the hub is created,
 * and an unlock later removes the achievement from the second only. Saving happens when the app
 * pauses or quits and when the hub's menu handlers ask for it.
 */
using Game.GameAchievements;
using Game.Items;

namespace Game.GlobalComponent.Qwest;

// The hub also owns the achievements below it: it creates, loads, saves and feeds them.
public sealed partial class GameEventManager
{
    private readonly List<Achievement> allAchievements = [];
    private readonly List<Achievement> activeAchievements = [];

    public IReadOnlyList<Achievement> AllAchievements => allAchievements;
    public List<Achievement> ActiveAchievements => activeAchievements;

    public void SaveAchievements()
    {
        foreach (var achievement in allAchievements) achievement.SaveAchiev();
        CollectionPickUpsManager.Instance?.SaveCollections();
    }

    public void LoadAchievements()
    {
        foreach (var achievement in allAchievements) achievement.LoadAchiev();
    }

    protected override void OnAppPause(bool paused)
    {
        // The call also comes on resuming, with paused false, when nothing is saved.
        if (paused) SaveAchievements();
    }

    protected override void OnAppQuit() => SaveAchievements();

    private void CreateAchievements()
    {
        allAchievements.Clear();
        activeAchievements.Clear();
        foreach (var achievement in Object.FindAllInChildren<Achievement>(includeInactive: true))
        {
            achievement.Init();
            allAchievements.Add(achievement);
        }

        // With the reset flag, the freshly initialised state is saved before loading, so the load
        // that follows does not bring earlier progress back.
        if (AchievmentsReset) SaveAchievements();
        LoadAchievements();
        // Must follow the load, so that isDone reflects saved progress and finished achievements
        // get no more events.
        activeAchievements.AddRange(allAchievements.Where(achievement => !achievement.achiveParams.isDone));
        Achievement.Unlocked.Add(this, unlocked => activeAchievements.Remove(unlocked));
        AchievmentPanel.AllAchievements = () => allAchievements;
    }
}
