using Game.Character;
using Game.Character.CharacterController;
using Game.Shop;
using Game.UI;
using Game.Weapons;

public static partial class BaseProfile
{
    /// <summary>The keys of quest progress: the quests done, and the one the arrow points at.</summary>
    public enum QwestProfileList
    {
        QwestStatus,
        QwestArrow,
    }

    /// <summary>Collectibles found and armour worn belong to the progress too.</summary>
    private static readonly string[] OtherProgressKeys = ["Collections", BodyArmorManager.SavedKey];

    /// <summary>
    /// "New game": forgets stats, weapons, quests, trainings, purchases, the loadout, relations, counters, collectibles and
    /// the arena's chips, and keeps the system settings, the quality, the consent and the best arena results.
    /// </summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        foreach (var name in Enum.GetNames<StatsList>().Concat(Enum.GetNames<WeaponNameList>()).Concat(Enum.GetNames<QwestProfileList>()))
        {
            ClearValue(name);
        }

        ClearValue(nameof(SkipTraining));
        foreach (var key in OtherProgressKeys) ClearValue(key);

        // What the other parts keep they clear themselves, in this order; the trainings, roulettes and arena tutorial
        // listen to the same notice through the menu's progress reset.
        ShopManager.ClearBI(false);
        PlayerStoreProfile.ClearLoadout();
        FactionsManager.ClearPlayerRelations();
        PlayerInfoManager.ClearPlayerInfo();
        NewGame.Cleared.Raise();
        Preferences.Save();
    }
}
