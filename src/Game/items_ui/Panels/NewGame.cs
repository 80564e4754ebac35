using Game.Character;
using Game.Shop;

namespace Game.UI;

/// <summary>What "New Game" forgets: purchases, the loadout, the counters and the collections. Settings stay.</summary>
public static class NewGame
{
    /// <summary>Further steps of the reset that other parts of the game own.</summary>
    public static Signal Cleared { get; } = new();

    public static void ClearProgress()
    {
        ShopManager.ClearBI(false);
        PlayerStoreProfile.ClearLoadout();
        PlayerInfoManager.ClearPlayerInfo();
        BaseProfile.ClearValue(CollectionsKey);
        Cleared.Raise();
        Preferences.Save();
    }

    public const string CollectionsKey = "Collections";
}
