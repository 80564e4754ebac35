using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.Shop;
using Game.UI;
using Game.Weapons;

public static partial class BaseProfile
{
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

        // Collectibles found and armour worn belong to the progress too; the finds are an array, one key a find.
        ClearArray<bool>(CollectionPickUpsManager.CollectionsKey);
        BodyArmorManager.ClearBodyArmor();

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
