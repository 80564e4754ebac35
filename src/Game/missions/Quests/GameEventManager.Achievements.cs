using Game.Items;

namespace Game.GlobalComponent.Qwest;

// The hub saves the collectibles whenever the game may end: on pause, on quit and when the player leaves to the menu.
public sealed partial class GameEventManager
{
    public void SaveAchievements() => CollectionPickUpsManager.Instance?.SaveCollections();

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveAchievements();
    }

    protected override void OnAppQuit() => SaveAchievements();
}
